namespace Brickyard;

/// <summary>The table of <see cref="DrawGame_BoxCfg"/> rows.</summary>
public class DrawGame_BoxCfgReader : TConfig<DrawGame_BoxCfg>
{
    public DrawGame_BoxCfg[] drawgame_box = [];

    public static void Init(Action<DrawGame_BoxCfgReader> callback) => Load(reader => reader.drawgame_box, callback);
}
