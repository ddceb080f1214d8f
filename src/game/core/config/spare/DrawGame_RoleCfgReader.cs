/*
 * Loads the drawing game's skins, which can be found by id when the callback runs.
 */
namespace Brickyard;

/// <summary>The table of <see cref="DrawGame_RoleCfg"/> rows.</summary>
public class DrawGame_RoleCfgReader : TConfig<DrawGame_RoleCfg>
{
    public DrawGame_RoleCfg[] drawgame_role = [];

    public static void Init(Action<DrawGame_RoleCfgReader> callback) => Load(reader => reader.drawgame_role, callback);
}
