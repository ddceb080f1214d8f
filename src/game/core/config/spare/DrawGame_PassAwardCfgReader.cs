/*
 * Loads the drawing game's rewards for passed levels; the base indexes them by id before the
 * callback runs.
 */
namespace Brickyard;

/// <summary>The table of <see cref="DrawGame_PassAwardCfg"/> rows.</summary>
public class DrawGame_PassAwardCfgReader : TConfig<DrawGame_PassAwardCfg>
{
    public DrawGame_PassAwardCfg[] drawgame_passaward = [];

    public static void Init(Action<DrawGame_PassAwardCfgReader> callback) => Load(reader => reader.drawgame_passaward, callback);
}
