/*
 * Loads the lucky draws' prize rows and hands over the reader after indexing them by id.
 */
namespace Brickyard;

/// <summary>The table of <see cref="Jelly_LuckDrawCfg"/> rows.</summary>
public class Jelly_LuckDrawCfgReader : TConfig<Jelly_LuckDrawCfg>
{
    public Jelly_LuckDrawCfg[] jelly_luckdraw = [];

    public static void Init(Action<Jelly_LuckDrawCfgReader> callback) => Load(reader => reader.jelly_luckdraw, callback);
}
