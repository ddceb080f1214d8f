/*
 * Loads the drawing game's tuning rows and passes on the reader once they are indexed by id.
 */
namespace Brickyard;

/// <summary>The table of <see cref="DrawGame_GlobalCfg"/> rows.</summary>
public class DrawGame_GlobalCfgReader : TConfig<DrawGame_GlobalCfg>
{
    public DrawGame_GlobalCfg[] drawgame_global = [];

    public static void Init(Action<DrawGame_GlobalCfgReader> callback) => Load(reader => reader.drawgame_global, callback);
}
