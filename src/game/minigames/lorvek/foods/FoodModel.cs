/*
 * Ties one food object to its behaviour and its loaded model, and turns the tongue's collisions
 * into effects. OnInit has to come first: it stores the behaviour and starts the load, whose
 * callback fills in the parts and links the model's TriggerBound back here. That component then
 * forwards touches: entering applies the effect, combo and sound and opens a cake's bite, staying
 * stretches the bite, and leaving lets the behaviour end its reaction. The bites share startPos,
 * index and listPos, which OnDissolve sends to the cake's material.
 */
namespace Brickyard.Lorvek;

/// <summary>One food on the table: loads its model, takes the tongue's touches, and carves a cake's bites.</summary>
public sealed class FoodModel : Component
{
    public const string PlayerTag = "Player";
    public const int BiteSlots = 10;

    /// <summary>The kinds that break the combo.</summary>
    public static readonly FoodType[] ComboTypes = [FoodType.Chili, FoodType.Cactus, FoodType.Ice];

    private static readonly string[] CakeNames = ["new_cake_1", "new_cake_2", "new_cake_3", "new_cake_4", "new_cake_5"];
    private static readonly string[] ChiliNames = ["new_chili_1", "new_chili_2"];
    private static readonly string[] CactusNames = ["new_cactus_1", "new_cactus_2"];

    /// <summary>The holder, named "Model", under which the food's model goes.</summary>
    public SceneObject model = null!;

    public Animator? animator { get; private set; }
    public SceneObject? body { get; private set; }
    public TriggerBound? trigger { get; private set; }
    public IFood? data { get; private set; }
    /// <summary>
    /// Set last in the load callback, so it stays false if no model comes; FoodManager's wait for a
    /// level line stops after 5 seconds for that reason.
    /// </summary>
    public bool IsFinishInit { get; private set; }
    public FoodType foodType => data?.GetFoodType() ?? FoodType.Default;

    private MeshRenderer? bodyRenderer;

    private Material? ownMaterial;

    /// <summary>A cake takes a material of its own only when it is first bitten, so that uneaten cakes are drawn together.</summary>
    private Material? mat => bodyRenderer == null ? null : ownMaterial ??= bodyRenderer.Material = Bitten(bodyRenderer.Material);
    private Transform? dissolveArea;
    private readonly Vector4[] listPos = new Vector4[BiteSlots];
    private Vector3 startPos, endPos;
    private int index = -1;

    public void OnInit(IFood? m_data, FoodType fType, string? resouceName, Action? ac)
    {
        data = m_data;
        if (data != null) data.model = this;
        // Drawn once and kept, because NameFor can pick at random and the path and the made
        // object's name must agree.
        string name = string.IsNullOrEmpty(resouceName) ? NameFor(fType) : resouceName;
        ResManager.LoadAssetAsync(Config.ResHeadPath + "Model/Food/" + name + ".prefab", loaded =>
        {
            // The food may have been destroyed while its model loaded, as endless recycling can
            // do, so nothing is attached then.
            if (loaded is not SceneObject template || !this.IsAlive()) return;
            SceneObject made = Template.Instantiate(template, model.Transform);
            made.Transform.LocalPosition = Vector3.Zero;
            made.Name = name;
            trigger = made.Get<TriggerBound>();
            trigger?.model = this;
            body = made.Transform.Find("body")?.SceneObject;
            dissolveArea = made.Transform.Find("dissolveArea");
            if (fType == FoodType.Animal) animator = SceneObject.GetInChildren<Animator>();
            if (fType == FoodType.Cake)
            {
                bodyRenderer = body?.Get<MeshRenderer>();
                if (bodyRenderer == null) Log.Error("this model has no body=>" + model.Name);
            }
            // Comes after the model is attached, because a bad food's Init sets the layer of the
            // whole subtree, new model included.
            data?.Init();
            ac?.Invoke();
            IsFinishInit = true;
        });
    }

    public static string NameFor(FoodType type) => type switch
    {
        FoodType.Cake => CakeNames[Rng.Range(0, CakeNames.Length)],
        FoodType.Animal => "Animal1",
        FoodType.Chili => ChiliNames[Rng.Range(0, ChiliNames.Length)],
        FoodType.Ice => "new_ice_1",
        FoodType.Cactus => CactusNames[Rng.Range(0, CactusNames.Length)],
        _ => CakeNames[0],
    };

    public void TriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != PlayerTag || data == null) return;
        data.TakeEffect();
        CameraController run = CameraController.instance;
        if (ComboTypes.Contains(data.GetFoodType())) run.ResetCombo();
        else
        {
            run.SetCombo();
            if (GameController.instance.GameMode == GameMode.NoEnd) run.noTrap.EatFoodCheck();
        }
        if (data.GetFoodType() == FoodType.Cake)
        {
            AudioController.instance.PlayAudio(run.audioSource, Config.Audio_EateFood);
            DissolveStart(other.Transform);
        }
        else if (data.GetFoodType() == FoodType.Animal) AudioController.instance.PlayAudio(run.audioSource, Config.Audio_Cat);
    }

    public void TriggerStay(Collider other)
    {
        if (other.SceneObject.Tag == PlayerTag && data?.GetFoodType() == FoodType.Cake && dissolveArea != null) OnDissolve(other.Transform);
    }

    public void TriggerExit(Collider other)
    {
        if (other.SceneObject.Tag == PlayerTag) data?.RemoveEffect();
    }

    /// <summary>Opens a bite where the tongue went in. Past the last slot, the last one is used again.</summary>
    public void DissolveStart(Transform tongue)
    {
        startPos = tongue.Position;
        index = Math.Min(index + 1, BiteSlots - 1);
        // Start and end are equal, so the bite has no length until OnDissolve stretches it.
        listPos[index] = getVector4(startPos, startPos);
    }

    /// <summary>Stretches the bite to where the tongue is now.</summary>
    public void OnDissolve(Transform tongue)
    {
        // The index test precedes mat because reading mat gives the cake its own material.
        if (index < 0 || mat == null || dissolveArea == null) return;
        endPos = tongue.Position;
        listPos[index] = getVector4(startPos, endPos);
        // The whole array is sent below; after three touches the index is 2, and the count of 3
        // marks the slots in use.
        mat.Set("_DissolvePosCount", index + 1);
        mat.Set("moldePos", dissolveArea.Position.Y);
        mat.Set("dissolve_z", dissolveArea.Position.Z);
        mat.Set("_DissolvePos", listPos);
    }

    /// <summary>
    /// A separate material keeps one cake's bite values off the others that share the loaded one;
    /// only the properties listed here carry over.
    /// </summary>
    private static Material Bitten(Material shared) => new()
    {
        Name = shared.Name, Color = shared.Color, Surface = shared.Surface, DoubleSided = shared.DoubleSided, Shader = shared.Shader,
    };

    /// <summary>
    /// Drops Z: (1, 2, 3) and (4, 5, 6) become (1, 2, 4, 5).
    /// </summary>
    public static Vector4 getVector4(Vector3 start, Vector3 end) => new(start.X, start.Y, end.X, end.Y);

    public IFood? GetData() => data;

    public void DestroyMySelf() => SceneObject.Destroy();
}
