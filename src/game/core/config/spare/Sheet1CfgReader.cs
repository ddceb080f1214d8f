namespace Brickyard;

/// <summary>The table of <see cref="Sheet1Cfg"/> rows.</summary>
public class Sheet1CfgReader : TConfig<Sheet1Cfg>
{
    public Sheet1Cfg[] sheet1 = [];

    public static void Init(Action<Sheet1CfgReader> callback) => Load(reader => reader.sheet1, callback);
}
