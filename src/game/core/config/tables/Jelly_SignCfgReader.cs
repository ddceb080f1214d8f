namespace Brickyard;

/// <summary>The table of <see cref="Jelly_SignCfg"/> rows.</summary>
public class Jelly_SignCfgReader : TConfig<Jelly_SignCfg>
{
    public Jelly_SignCfg[] jelly_sign = [];

    public static void Init(Action<Jelly_SignCfgReader> callback) => Load(reader => reader.jelly_sign, callback);
}
