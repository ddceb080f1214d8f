using System.Collections;

namespace Brickyard.Lorvek;

/// <summary>Lays the level's line of foods, the tables and onlookers beside it and the finish line; counts the cakes eaten.</summary>
public sealed partial class FoodManager : Component
{
    private const int EndlessFoods = 15, MaxCakeIcons = 5;
    private const float RandomOffset = 0.3f, FirstFoodAt = 0.3f, Overlap = 0.2f;

    /// <summary>How long a level line waits for its models before it is laid with what came.</summary>
    private const float MostLoadSeconds = 5;

    public static FoodManager instance { get; private set; } = null!;

    public int allCount = 8;
    public float distance = 1;
    public int tableCount;
    public int EatCakeCount { get; private set; }

    /// <summary>From the first food to the last of a level line; 0 in endless mode.</summary>
    public float AllDistance { get; private set; }

    /// <summary>Whether the line stands where it will be played; a line that is not laid is never won.</summary>
    public bool IsLaid { get; private set; }

    public List<FoodModel> foods = [];
    public List<AudienceModel> audiences = [];
    public Transform foodsRoot = null!, tableRoot = null!, audienceRoot = null!;
    public Transform tableRoot1 = null!, tableRoot2 = null!, tableRoot3 = null!;
    public Transform audienceRoot1 = null!, audienceRoot2 = null!, audienceRoot3 = null!;
    public EndLine? endLine { get; private set; }
    public bool IsInit { get; private set; }

    private int needCount, lineStart;
    private float interval;
    private GuankaInfo? curInfo;
    private Action? cb;

    private static GameController Game => GameController.instance;

    public static FoodManager GetInstance() => instance;

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame() => Init();

    public void Init()
    {
        Log.Info("Init");
        Game.CalculateLevel();
        allCount = Game.CurLvAllCount;
        if (Game.GameMode == GameMode.NoEnd) InsFoodNormal(EndlessFoods, true, InitEndless);
        else
        {
            PlayerData data = Game.PlayerData;
            if (ResDataManager.instance?.GetGuankaInfo(data.GuankaId) is { } level && IsPlayable(level)) InsFoodByInfo(level, InitPart2);
            else InsFoodNormal(allCount, false, InitPart2);
            BSDConfig.Send(BSDConfig.LK_VHLevelEnter, data.GuankaId);
        }
        Main?.RefreshCake();
    }

    /// <summary>A kind that has no behaviour spoils the row: the level gets a random line.</summary>
    private static bool IsPlayable(GuankaInfo level)
    {
        if (level.TypeList.Count > 0 && level.TypeList.All(kind => kind is >= (int)FoodType.Cake and <= (int)FoodType.Cactus)) return true;
        Log.Warning($"Level {level.ID} names a food kind that does not exist; it gets a random line");
        return false;
    }

    public void InsFoodNormal(int foodCount, bool noEnd, Action ac)
    {
        Queue<string> skins = noEnd ? [] : SkinCakes();
        List<IFood?> kinds = [.. Enumerable.Range(0, foodCount).Select(_ => FoodFactory.CreateFood(DrawKind(Game.PlayerData.level < 2)))];
        ResManager.LoadAssetAsync(Config.ResHeadPath + "Prefab/Food.prefab", template =>
        {
            for (int i = 0; i < foodCount; i++)
            {
                FoodModel food = MakeFood((SceneObject)template, foodsRoot);
                food.Transform.LocalPosition = new Vector3(Rng.Range(0, RandomOffset) - distance * i, 0, 0);
                Bind(food, kinds[i], skins, null);
            }
            IsLaid = true;
            ac();
        });
    }

    public void InsFoodByInfo(GuankaInfo info, Action ac)
    {
        List<IFood?> kinds = [.. info.TypeList.Select(kind => FoodFactory.CreateFood((FoodType)kind))];
        // Each line is laid from its own first food, whatever was laid before it.
        (curInfo, needCount, cb, lineStart, interval) = (info, kinds.Count, ac, foods.Count, 0);
        Queue<string> skins = SkinCakes();
        ResManager.LoadAssetAsync(Config.ResHeadPath + "Prefab/Food.prefab", template =>
        {
            for (int i = 0; i < needCount; i++)
                Bind(MakeFood((SceneObject)template, foodsRoot), kinds[i], skins, info.NameList[i] == "0" ? "" : info.NameList[i]);
            StartRoutine(WaitForInit());
        });
    }

    private IEnumerator WaitForInit()
    {
        float waited = 0;
        while (!foods.TrueForAll(food => food.IsFinishInit) && waited < MostLoadSeconds)
        {
            waited += Clock.Delta;
            yield return Wait.NextFrame;
        }
        if (waited >= MostLoadSeconds) Log.Warning($"Level {curInfo?.ID}: some food models never came; the line is laid without them");
        yield return Wait.NextFrame;
        List<FoodModel> line = foods[lineStart..];
        for (int i = 0; i < needCount; i++)
        {
            if (i > 0) interval += curInfo!.DisList[i] / 100f + HalfLength(line[i]) + HalfLength(line[i - 1]) - Overlap;
            line[i].Transform.LocalPosition = new Vector3(FirstFoodAt - interval, 0, 0);
        }
        IsLaid = true;
        cb?.Invoke();
    }

    private static float HalfLength(FoodModel food) => food.trigger?.GetBoundWith() ?? 0;

    public void EatCake()
    {
        EatCakeCount++;
        if (Game.GameMode == GameMode.NoEnd)
        {
            Game.PlayerData.SetBestRecord(EatCakeCount);
            Main?.PlayEatCakeAni();
        }
        else Main?.EatCake();
    }

    /// <summary>The level's length and the win's distance; the progress bar runs against it.</summary>
    public float GetEndDistance() => AllDistance + 3;

    private static UIMain? Main => UIManager.instance.GetUI(Config.UIMain) as UIMain;

    /// <summary>Level 1 is all cakes; then 60 % cakes, 20 % animals and 20 % bad foods.</summary>
    private static FoodType DrawKind(bool onlyCakes)
    {
        int a = onlyCakes ? 2 : Rng.Range(0, 10);
        if (a <= 5) return FoodType.Cake;
        if (a <= 7) return FoodType.Animal;
        return (FoodType)Rng.Range((int)FoodType.Chili, (int)FoodType.Cactus + 1);
    }

    /// <summary>The cake model of each skin in use, in table order: the first foods of a level show them.</summary>
    private static Queue<string> SkinCakes()
    {
        List<int> states = Game.PlayerData.GetSkinsData();
        return new(states.Index().Where(state => state.Item == PlayerData.SkinInUse && state.Index < Game.SkinConfigs.Count)
            .Select(state => Game.SkinConfigs[state.Index].ResPath));
    }

    private FoodModel MakeFood(SceneObject template, Transform? parent)
    {
        FoodModel food = Template.Instantiate(template, parent).Require<FoodModel>();
        food.Transform.LocalScale = Vector3.One;
        return food;
    }

    private void Bind(FoodModel food, IFood? kind, Queue<string> skins, string? name)
    {
        if (skins.TryDequeue(out string? skin)) food.OnInit(new FoodCake(), FoodType.Cake, skin, null);
        else food.OnInit(kind, kind?.GetFoodType() ?? FoodType.Default, name, null);
        foods.Add(food);
    }
}
