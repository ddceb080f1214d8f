namespace Brickyard;

/// <summary>The table of <see cref="GuideCfg"/> rows.</summary>
public class GuideCfgReader : TConfig<GuideCfg>
{
    public GuideCfg[] guide = [];

    public static void Init(Action<GuideCfgReader> callback) => Load(reader => reader.guide, callback);
}
