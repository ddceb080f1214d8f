namespace Brickyard;

/// <summary>The race's gradient sky: the level's colours, and a violet rush while the role runs at high speed.</summary>
public sealed class JellySky : Component
{
    private const string HighSpeedTop = "#8C00D6";
    private const string HighSpeedBottom = "#FF00D3";

    /// <summary>Set in the template and never changed; each level paints a copy.</summary>
    public Material SourceMat = Lighting.GradientSky(Color.White, Color.White);

    private readonly List<Color> mListTopColor = [];
    private readonly List<Color> mListBotColor = [];
    private Material? mTargetMat;
    private Color mTopColor = Color.White;
    private Color mBotColor = Color.White;

    public void InitInfo()
    {
        mTargetMat = SourceMat.Copy();
        Lighting.Sky = mTargetMat;
        Lighting.AmbientFromSky = true;
    }

    /// <summary>A text that is no colour gives white.</summary>
    public void CommonPushColor(string[] colors, List<Color> target)
    {
        target.Clear();
        foreach (string text in colors) target.Add(Parse(text));
    }

    /// <summary>Only the first colour of each list is shown.</summary>
    public void NotifyOrigin()
    {
        if (JellySceneLogic.Instance.mSectionCfg is not { } section) return;
        CommonPushColor(section.TopColor, mListTopColor);
        CommonPushColor(section.BotColor, mListBotColor);
        mTopColor = mListTopColor.FirstOrDefault(Color.White);
        mBotColor = mListBotColor.FirstOrDefault(Color.White);
        Paint(mTopColor, mBotColor);
    }

    public void NotifyHighSpeed() => Paint(Parse(HighSpeedTop), Parse(HighSpeedBottom));

    public void NotifyResume() => Paint(mTopColor, mBotColor);

    /// <summary>The race is left: the scene has no sky of its own any more, and ambient light turns flat.</summary>
    public void Release()
    {
        mTargetMat = null;
        Lighting.Sky = null;
        Lighting.AmbientFromSky = false;
    }

    private void Paint(Color top, Color bottom) =>
        mTargetMat?.Set(Lighting.SkyTopProperty, top).Set(Lighting.SkyBottomProperty, bottom);

    private static Color Parse(string? text) => Color.TryParseHtml(text, out Color color) ? color : Color.White;
}
