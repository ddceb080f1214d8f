/*
 * Loads the drawing game's levels, keeping file order for lookup by position and indexing them by
 * id.
 */
namespace Brickyard;

/// <summary>The table of <see cref="DrawGame_SectionCfg"/> rows.</summary>
public class DrawGame_SectionCfgReader : TConfig<DrawGame_SectionCfg>
{
    public DrawGame_SectionCfg[] drawgame_section = [];

    public static void Init(Action<DrawGame_SectionCfgReader> callback) => Load(reader => reader.drawgame_section, callback);
}
