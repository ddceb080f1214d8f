namespace Brickyard;

/// <summary>The table of <see cref="Jelly_GlobalCfg"/> rows.</summary>
public class Jelly_GlobalCfgReader : TConfig<Jelly_GlobalCfg>
{
    public Jelly_GlobalCfg[] jelly_global = [];

    public static void Init(Action<Jelly_GlobalCfgReader> callback) => Load(reader => reader.jelly_global, callback);
}
