using Brickyard.RedDot;

namespace Brickyard;

/// <summary>Keeps the badges by kind, and checks them against their conditions. There is no condition yet, so all stay hidden.</summary>
public sealed class RedDotManager : SystemBase<RedDotManager>
{
    private readonly Dictionary<RedDotType, RedDotBase> RedDotConditionDict = [];
    private readonly OrderedDictionary<RedDotType, List<RedDotItem>> RedDotObjDict = [];

    public override void OnInit() => Initilize();

    public override void OnSystemDestroy() => RedDotConditionDict.Clear();

    public void Initilize() => RedDotConditionDict.Clear();

    public void RegisterRedDot(List<RedDotType> types, RedDotItem item) => types.ForEach(type => RegisterRedDot(type, item));

    public void RegisterRedDot(RedDotType type, RedDotItem item)
    {
        if (!RedDotObjDict.TryAdd(type, [item])) RedDotObjDict[type].Add(item);
    }

    /// <summary>From the first list that holds it; the others skip it once it is destroyed.</summary>
    public void UnRegisterRedDot(RedDotItem item) => RedDotObjDict.Values.FirstOrDefault(items => items.Contains(item))?.Remove(item);

    public bool Check(List<RedDotType> types, object[]? objs = null) => types.Exists(type => Check(type, objs));

    public bool Check(RedDotType type, object[]? objs = null) => RedDotConditionDict.GetValueOrDefault(type)?.ShowRedDot(objs) ?? false;

    public void NotifyAll(RedDotType type, object[]? objs = null)
    {
        foreach (RedDotItem item in RedDotObjDict.GetValueOrDefault(type)?.ToArray() ?? [])
            if (item.IsAlive()) item.SetData(Check(item.GetRedDotTypes(), objs));
    }
}
