namespace Brickyard;

/// <summary>The table of <see cref="Fit_RoleCfg"/> rows.</summary>
public class Fit_RoleCfgReader : TConfig<Fit_RoleCfg>
{
    public Fit_RoleCfg[] fit_role = [];

    public static void Init(Action<Fit_RoleCfgReader> callback) => Load(reader => reader.fit_role, callback);
}
