/*
 * Loads the jelly race's levels and gives the caller a reader already indexed by id.
 */
namespace Brickyard;

/// <summary>The table of <see cref="Jelly_SectionCfg"/> rows.</summary>
public class Jelly_SectionCfgReader : TConfig<Jelly_SectionCfg>
{
    public Jelly_SectionCfg[] jelly_section = [];

    public static void Init(Action<Jelly_SectionCfgReader> callback) => Load(reader => reader.jelly_section, callback);
}
