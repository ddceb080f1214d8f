namespace Brickyard;

/// <summary>The table of <see cref="LanguageCfg"/> rows.</summary>
public class LanguageCfgReader : TConfig<LanguageCfg>
{
    public LanguageCfg[] language = [];

    /// <summary>The rows are indexed by their Chinese text once the callback has returned.</summary>
    public static void Init(Action<LanguageCfgReader> callback) => Load<LanguageCfgReader>(reader => reader.language, reader =>
    {
        callback(reader);
        foreach ((int index, LanguageCfg row) in reader.language.Index()) reader.MapByString(row.zh, index);
    });
}
