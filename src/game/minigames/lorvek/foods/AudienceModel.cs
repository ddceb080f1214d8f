namespace Brickyard.Lorvek;

/// <summary>A onlooker beside the table, who cheers a good bite and groans at a bad one.</summary>
public sealed class AudienceModel : Component
{
    private const int Moods = 3;

    /// <summary>The holder that receives the onlooker's model.</summary>
    public SceneObject Model = null!;

    public Animator? animator { get; private set; }

    public void Init(string modelName) => ResManager.LoadAssetAsync(Config.ResHeadPath + "Model/" + modelName + ".prefab", loaded =>
    {
        if (loaded is not SceneObject template || !this.IsAlive()) return;
        SceneObject made = Template.Instantiate(template, Model.Transform);
        made.Transform.LocalPosition = Vector3.Zero;
        made.Transform.LocalScale = Vector3.One;
        animator = Model.GetInChildren<Animator>();
    });

    public void Happy() => animator?.Play("win" + Rng.Range(1, Moods + 1));

    public void Sad() => animator?.Play("lose" + Rng.Range(1, Moods + 1));
}
