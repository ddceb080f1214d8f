/*
 * Places the scenery around the foods once the line is laid: InitPart2 sizes a level's tables,
 * onlookers and finish line from the distance between its first and last food, while InitEndless
 * builds three fixed groups. In endless mode OnFrame then calls NoEndReclye, which moves one group
 * ahead when the run's distance passes the next mark, swaps that group's foods through InsFood and
 * hides what is left behind of the first line. One group number picks the roots and lists of
 * tables, onlookers and foods, so these arrays must keep the same order. The line advances towards
 * negative X.
 */
namespace Brickyard.Lorvek;

// Tables, onlookers and the finish line; and in endless mode, the scenery that keeps coming.
public sealed partial class FoodManager
{
    private const float TablesEvery = 1.5f, TableLength = 2, OnlookersEvery = 2, FinishBeyond = 1.5f, FinishHeight = 0.15f;
    private const int EndlessGroupSize = 3, EndlessGroups = 3, RecycledFoods = 6, OnlookerModels = 6;
    private const float FirstRecycle = 9, SceneryLength = 18;

    public int CycleCount { get; private set; }
    public float offset = 6;
    public List<SceneObject> tables1 = [], tables2 = [], tables3 = [];
    public List<AudienceModel> audiences1 = [], audiences2 = [], audiences3 = [];
    public List<FoodModel> foods1 = [], foods2 = [], foods3 = [];

    /// <summary>
    /// Needs the foods at their final positions, so the laying methods call it as their last step.
    /// With 7 units between first and last food, n is 4: 7 tables go 3 and 4 to the two roots, 5
    /// onlookers go 2 and 3, and the finish line stands at -8.5.
    /// </summary>
    public void InitPart2()
    {
        AllDistance = foods.Count < 2 ? 0 : Vector3.Distance(foods[0].Transform.Position, foods[^1].Transform.Position);
        int n = (int)(AllDistance / TablesEvery);
        tableCount = n + 1;
        int tables = n + 3;
        IsInit = true;
        ResManager.LoadAssetAsync(Config.ResHeadPath + "Prefab/Table.prefab", template =>
        {
            for (int i = 0; i < tables; i++)
            {
                SceneObject table = Template.Instantiate((SceneObject)template, tableRoot);
                table.Transform.LocalPosition = new Vector3(-TableLength * i, 0, 0);
                bool first = i < tables / 2;
                table.Transform.SetParent(first ? tableRoot1 : tableRoot2, keepWorldPose: true);
                (first ? tables1 : tables2).Add(table);
            }
        });
        ResManager.LoadAssetAsync(Config.ResHeadPath + "Prefab/AudienceModel.prefab", template =>
        {
            for (int i = 0; i < tableCount; i++)
            {
                AudienceModel onlooker = MakeOnlooker((SceneObject)template, OnlookersEvery * i + Rng.Range(0f, 1f));
                bool first = i < tableCount / 2;
                onlooker.Transform.SetParent(first ? audienceRoot1 : audienceRoot2, keepWorldPose: true);
                (first ? audiences1 : audiences2).Add(onlooker);
            }
            ResManager.LoadAssetAsync(Config.FinishLine, line =>
            {
                endLine = Template.Instantiate((SceneObject)line).Require<EndLine>();
                endLine.Transform.Position = new Vector3(-FinishBeyond - AllDistance, FinishHeight, 0);
            });
        });
    }

    /// <summary>Three groups of three tables and onlookers, which leapfrog ahead of the head.</summary>
    private void InitEndless()
    {
        ResManager.LoadAssetAsync(Config.ResHeadPath + "Prefab/Table.prefab", template =>
        {
            // Nine tables of 2 units cover 18, the length of one jump, so a group that is moved
            // lands directly beyond the other two. Table 4, for example, is in group 1 at -8.
            for (int i = 0; i < EndlessGroupSize * EndlessGroups; i++)
            {
                SceneObject table = Template.Instantiate((SceneObject)template, TableRoots[i / EndlessGroupSize]);
                table.Transform.LocalPosition = new Vector3(-TableLength * i, 0, 0);
                TableLists[i / EndlessGroupSize].Add(table);
            }
        });
        ResManager.LoadAssetAsync(Config.ResHeadPath + "Prefab/AudienceModel.prefab", template =>
        {
            for (int i = 0; i < EndlessGroupSize * EndlessGroups; i++)
            {
                AudienceModel onlooker = MakeOnlooker((SceneObject)template, OnlookersEvery * i);
                onlooker.Transform.SetParent(AudienceRoots[i / EndlessGroupSize], keepWorldPose: true);
                AudienceLists[i / EndlessGroupSize].Add(onlooker);
            }
        });
        IsInit = true;
    }

    private AudienceModel MakeOnlooker(SceneObject template, float x)
    {
        AudienceModel onlooker = Template.Instantiate(template, audienceRoot).Require<AudienceModel>();
        onlooker.Transform.LocalPosition = new Vector3(x, 0, 0);
        onlooker.Init("npc_new_" + Rng.Range(1, OnlookerModels + 1));
        audiences.Add(onlooker);
        return onlooker;
    }

    protected override void OnFrame()
    {
        if (IsInit && Game.GameMode == GameMode.NoEnd) NoEndReclye();
    }

    /// <summary>Every 6 units, the group furthest behind jumps 18 units ahead with six new foods.</summary>
    public void NoEndReclye()
    {
        // Marks fall at 9, 15, 21 and so on with the default offset; at most one group moves per
        // call, so a longer advance is caught up over later frames.
        if (CameraController.instance.distance < FirstRecycle + offset * CycleCount) return;
        CycleCount++;
        // CycleCount is already raised here, so cycles 1, 2, 3 and 4 give groups 0, 1, 2 and 0.
        int group = (CycleCount + EndlessGroups - 1) % EndlessGroups;
        TableRoots[group].Position += new Vector3(-SceneryLength, 0, 0);
        AudienceRoots[group].Position += new Vector3(-SceneryLength, 0, 0);
        List<FoodModel> recycled = FoodLists[group];
        // The group's list is empty on its first turn, since the opening line is kept in foods;
        // later it holds the foods laid three cycles before.
        foreach (FoodModel food in recycled) food.SceneObject.Destroy();
        recycled.Clear();
        InsFood(recycled);
        PutAwayFirstLine();
    }

    /// <summary>
    /// The line laid at the start of an endless run is never recycled: once the tables under it have leapfrogged ahead, what is
    /// left of it would hang over the meadow behind the head, so it is put away.
    /// </summary>
    private void PutAwayFirstLine()
    {
        float tablesEnd = float.MinValue;
        foreach (List<SceneObject> tables in TableLists)
            foreach (SceneObject table in tables) tablesEnd = MathF.Max(tablesEnd, table.Transform.Position.X + TableLength / 2);
        foreach (FoodModel food in foods)
            if (food.IsAlive() && food.SceneObject.ActiveSelf && food.Transform.Position.X > tablesEnd) food.SceneObject.SetActive(false);
    }

    public void InsFood(List<FoodModel> group)
    {
        List<IFood?> kinds = [.. Enumerable.Range(0, RecycledFoods).Select(_ => FoodFactory.CreateFood(DrawKind(onlyCakes: false)))];
        // Kept from before the load, since CycleCount may have risen by the time the callback
        // places the foods.
        int cycle = CycleCount;
        ResManager.LoadAssetAsync(Config.ResHeadPath + "Prefab/Food.prefab", template =>
        {
            for (int i = 0; i < RecycledFoods; i++)
            {
                FoodModel food = MakeFood((SceneObject)template, null);
                // With distance 1, cycle 1 puts foods from about -15 to -20 and cycle 2 starts
                // near -21, which carries on the opening fifteen at about 0 to -14.
                food.Transform.Position =
                    new Vector3(Rng.Range(0, RandomOffset) - distance * i - (RecycledFoods * cycle + FirstRecycle), 0, 0);
                food.OnInit(kinds[i], kinds[i]?.GetFoodType() ?? FoodType.Default, null, null);
                group.Add(food);
            }
        });
    }

    /// <summary>
    /// A new array on each read, but its elements are the live transforms, so moving one through it
    /// moves the root in the scene.
    /// </summary>
    private Transform[] TableRoots => [tableRoot1, tableRoot2, tableRoot3];
    private Transform[] AudienceRoots => [audienceRoot1, audienceRoot2, audienceRoot3];
    private List<SceneObject>[] TableLists => [tables1, tables2, tables3];
    private List<AudienceModel>[] AudienceLists => [audiences1, audiences2, audiences3];
    private List<FoodModel>[] FoodLists => [foods1, foods2, foods3];
}
