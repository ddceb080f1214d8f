namespace Brickyard;

/// <summary>The table of <see cref="Jelly_RoleCfg"/> rows.</summary>
public class Jelly_RoleCfgReader : TConfig<Jelly_RoleCfg>
{
    public Jelly_RoleCfg[] jelly_role = [];

    public static void Init(Action<Jelly_RoleCfgReader> callback) => Load(reader => reader.jelly_role, callback);
}
