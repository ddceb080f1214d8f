using System.Globalization;
using System.Reflection;

namespace Brickyard;

/// <summary>Keeps records in the store as JSON, each under its type's name followed by the value of its key property.</summary>
public static class PlayerprefsDataService
{
    private const float FlushSeconds = 60;

    private static readonly Stack<BaseData> Datas = [];
    private static float timer;

    public static bool IsDataExit(string key) => Store.HasKey(key);

    /// <returns>Null when the key is absent or its text is unreadable; the caller then starts a fresh record.</returns>
    /// <remarks>A field that holds what play cannot make is given its fresh value, and a key property that disagrees with the key is
    /// given the key's; either is stored at once, with a line in the log.</remarks>
    public static T? GetData<T>(string key) where T : class
    {
        if (!IsDataExit(key)) return null;
        try
        {
            if (StoredRecord.TryRead<T>(Store.GetText(key)) is var (record, stored))
            {
                if (RecordCheck.Mend(key, record, stored) | RecordCheck.KeepKey(key, record)) Store.SetText(key, RecordJson.Write(record));
                return record;
            }
        }
        catch (Exception failure) when (StoredRecord.IsOfTheText(failure))
        {
            // A value that the record's own members refuse is as unreadable as one that the reader refuses.
        }

        Store.SetAside(key);
        return null;
    }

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
        MemberInfo? key = Array.Find(RecordJson.Members(type), RecordCheck.IsKey);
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
