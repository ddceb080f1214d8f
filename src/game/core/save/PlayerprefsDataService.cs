using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Brickyard;

/// <summary>Keeps records in the store as JSON, each under its type's name followed by the value of its key property.</summary>
public static class PlayerprefsDataService
{
    private const float FlushSeconds = 60;

    private static readonly Stack<BaseData> Datas = [];
    private static float timer;

    public static bool IsDataExit(string key) => Store.HasKey(key);

    /// <returns>Null when the key is absent or its text is unreadable; the caller then starts a fresh record.</returns>
    /// <remarks>A field that holds what play cannot make is given its fresh value, which is stored at once, with a line in the
    /// log.</remarks>
    public static T? GetData<T>(string key) where T : class
    {
        if (!IsDataExit(key)) return null;
        string text = Store.GetText(key);
        if (RecordJson.TryRead<T>(text) is { } record && JsonNode.Parse(text) is JsonObject stored && SharesAMember<T>(stored))
        {
            if (RecordCheck.Mend(key, record, stored)) Store.SetText(key, RecordJson.Write(record));
            return record;
        }

        Store.SetAside(key);
        return null;
    }

    // Every stored record has its key property, so an object that has none of the type's members, "{}" among them, is no record of it.
    private static bool SharesAMember<T>(JsonObject stored) => RecordJson.Members(typeof(T)).Any(member => stored.ContainsKey(member.Name));

    public static T? GetData<T>(T record, string keyText) where T : class => GetData<T>(record.GetType().Name + keyText);

    /// <summary>The stored record with the key of <paramref name="fresh"/>; failing that, the fresh one, which is then stored.</summary>
    public static T LoadOrInsert<T>(T fresh) where T : class
    {
        if (GetTablekey(fresh) is { } key && GetData<T>(key) is { } stored) return stored;
        InsertData(fresh);
        return fresh;
    }

    /// <returns>Null, with an error in the log, for a type without a key property. Such a record is not stored.</returns>
    public static string? GetTablekey<T>(T record) where T : class
    {
        Type type = record.GetType();
        MemberInfo? key = Array.Find(RecordJson.Members(type), member => member.IsDefined(typeof(PrimaryKeyAttribute), inherit: false));
        if (key is not null) return type.Name + Convert.ToString(RecordJson.ValueOf(key, record), CultureInfo.InvariantCulture);
        Log.Error(type.Name + "-No PrimaryKey in Class");
        return null;
    }

    public static void InsertData<T>(T record) where T : class
    {
        if (GetTablekey(record) is { } key) Store.SetText(key, RecordJson.Write(record));
    }

    public static void UpdateData<T>(T record) where T : class => InsertData(record);

    public static void RemoveData<T>(T record) where T : class
    {
        if (GetTablekey(record) is { } key) DeleteData(key);
    }

    public static void DeleteData(string key) => Store.Delete(key);

    public static void AutoUpdateData(BaseData record)
    {
        if (!record.IsModify) Datas.Push(record);
    }

    /// <summary>Writes the queued records, the newest first.</summary>
    public static void UpdateDataList()
    {
        while (Datas.TryPop(out BaseData? record))
        {
            UpdateData(record);
            record.Saved();
        }
    }

    public static void UpdateAll() => UpdateDataList();

    /// <summary>Call it every frame: it flushes the queue once more than a minute has passed.</summary>
    public static void Update(float delay)
    {
        timer += delay;
        if (timer <= FlushSeconds) return;
        timer = 0;
        UpdateDataList();
    }

    /// <summary>Writes the store to disk without waiting for the end of the frame.</summary>
    public static void SaveDatas() => Store.Commit();
}
