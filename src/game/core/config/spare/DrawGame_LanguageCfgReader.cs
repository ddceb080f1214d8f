namespace Brickyard;

/// <summary>The table of <see cref="DrawGame_LanguageCfg"/> rows.</summary>
public class DrawGame_LanguageCfgReader : TConfig<DrawGame_LanguageCfg>
{
    public DrawGame_LanguageCfg[] drawgame_language = [];

    /// <summary>The rows are indexed by their Chinese text once the callback has returned.</summary>
    public static void Init(Action<DrawGame_LanguageCfgReader> callback) => Load<DrawGame_LanguageCfgReader>(Rows, reader =>
    {
        callback(reader);
        foreach ((int index, DrawGame_LanguageCfg row) in reader.drawgame_language.Index()) reader.MapByString(row.zh, index);
    });

    private static DrawGame_LanguageCfg[] Rows(DrawGame_LanguageCfgReader reader) => reader.drawgame_language;
}
