using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Brickyard;

/// <summary>A save record with a list of resources, each an entry "type|amount". Only <see cref="Save"/> writes to the store.</summary>
public abstract class ResourcePrefs<TSelf, TData, TType>(string storeKey) : NoMonoSingleton<TSelf>
    where TSelf : class, new() where TData : class, new() where TType : struct, Enum
{
    public TData data = new();

    protected abstract List<string> Entries { get; }

    /// <summary>Drops whatever was not saved. A stored text that cannot be read is set aside.</summary>
    /// <remarks>An amount that play cannot make, below zero or no number at all, starts again at a new player's and is stored so, with a
    /// line in the log.</remarks>
    public void Load()
    {
        data = NewRecord();
        List<string> fresh = [.. Entries];
        data = PlayerprefsDataService.GetData<TData>(storeKey) ?? data;
        foreach (FieldInfo list in typeof(TData).GetFields().Where(member => member.FieldType.IsAssignableTo(typeof(IList))))
            list.SetValue(data, list.GetValue(data) ?? Activator.CreateInstance(list.FieldType));
        bool mended = false;
        for (int i = 0; i < Entries.Count; i++)
        {
            if (Entries[i] is not { } entry || IsPlayable(entry)) continue;
            string type = entry.Split('|')[0];
            Entries[i] = fresh.Find(other => other.Split('|')[0] == type) ?? $"{type}|0";
            RecordCheck.TellOnce(
                $"The save {storeKey} holds the amount \"{entry}\", which play cannot make; it starts again as \"{Entries[i]}\".");
            mended = true;
        }

        if (mended) Save();
    }

    /// <summary>The store commits at the end of the frame, so a price and what it bought are kept together.</summary>
    public void Save() => Store.SetText(storeKey, RecordJson.Write(data));

    /// <summary>A type that has no entry gets one of 0.</summary>
    public BigInteger GetProperty(TType type) => AmountOf(Entries[IndicesOf(type)[0]]);

    public void SetProperty(TType type, BigInteger value, bool isAdd, bool needRefreshSource)
    {
        foreach (int index in IndicesOf(type)) Entries[index] = Entry(type, Changed(type, AmountOf(Entries[index]), value, isAdd));
        if (needRefreshSource) EventManager.Instance.Notify(ListenID.REFRESH_RESOURCE_VAL);
    }

    /// <summary>Spends the cost if it can be paid. A caller that is refused shows its own hint.</summary>
    public bool IsSourceEnough(TType type, BigInteger costVal, bool isShowTip, bool needRefreshSource)
    {
        if (GetProperty(type) < costVal) return false;
        SetProperty(type, costVal, isAdd: false, needRefreshSource);
        return true;
    }

    /// <summary>Spends all of the costs or none.</summary>
    public bool IsSourceEnough(int[] types, int[] costs, bool isShowTip, bool needRefreshSource)
    {
        if (!CheckSourceEnough(types, costs)) return false;
        foreach (var (type, cost) in types.Zip(costs)) SetProperty(GetSourceType(type), cost, isAdd: false, needRefreshSource);
        return true;
    }

    public bool CheckSourceEnough(int[] types, int[] costs) =>
        !types.Zip(costs).Any(price => GetProperty(GetSourceType(price.First)) < price.Second);

    /// <returns>"None" for a number that is no resource.</returns>
    public TType GetSourceType(int id) => Enum.IsDefined(typeof(TType), id) ? (TType)(object)id : default;

    protected static string Entry(TType type, BigInteger amount) => string.Create(CultureInfo.InvariantCulture, $"{type:D}|{amount}");

    /// <summary>The record of a new player.</summary>
    protected virtual TData NewRecord() => new();

    /// <summary>What an amount becomes.</summary>
    protected virtual BigInteger Changed(TType type, BigInteger amount, BigInteger value, bool isAdd) =>
        isAdd ? amount + value : amount - value;

    private static bool IsPlayable(string entry) =>
        entry.Split('|') is [_, var amount] && BigInteger.TryParse(amount, NumberStyles.None, CultureInfo.InvariantCulture, out _);

    /// <summary>A damaged amount counts as 0, so that the next change mends the entry.</summary>
    private static BigInteger AmountOf(string entry) =>
        BigInteger.TryParse(entry.Split('|').ElementAtOrDefault(1), CultureInfo.InvariantCulture, out BigInteger amount) ? amount : 0;

    private List<int> IndicesOf(TType type)
    {
        List<int> found = [.. Enumerable.Range(0, Entries.Count).Where(index => Entries[index]?.Split('|')[0] == $"{type:D}")];
        if (found.Count > 0) return found;
        Entries.Add(Entry(type, 0));
        return [Entries.Count - 1];
    }
}
