namespace Brickyard.Content;

/// <summary>The first scene: the channel's settings, the platform's receivers and the entry object with the hub's UI.</summary>
public static class StartScene
{
    /// <summary>
    /// A tip starts this far above the middle of the screen and rises from there, over the pictures of the screen's upper part and
    /// below its top bar: the middle is where the screens keep the buttons that a tip would hide.
    /// </summary>
    private const float TipsRaise = 320;

    public static IEnumerable<SceneObject> Roots()
    {
        Settings settings = Settings.Current;
        yield return new SceneObject("Configs").With(ChannelSettings(settings));
        yield return Entry(settings);

        // Each receiver renames its object, and the second must go with this scene.
        yield return new SceneObject("CommonSdk").With<CommonSdkCallback>();
        yield return new SceneObject("UnionSdk").With<UnionSdkCallback>();
        if (settings.ShowFrameRate) yield return new SceneObject("FPS").With<FPS>();
    }

    private static SceneObject Entry(Settings settings) => new SceneObject("DrawGameEntry")
        .With(new DrawGameEntry { language = Enum.Parse<LanguageSetting.ELanguage>(settings.Language) })
        .Children(
            // It only fills the screen while no game has a camera of its own, so it lies under them all and is not the main one.
            new SceneObject("Camera").With(new Camera { Backdrop = Backdrop.Color, LayerMask = 0, Depth = -100 }),
            UiRoots.HubSystem(
                StartViews.StartScreen(),
                StartViews.CatalogUpdate(),
                StartViews.Disconnected(),
                SceneCurtain.Build(),
                Ui.Node("PanelTips", Screen.Width, 0).At(0, TipsRaise)));

    private static Configs ChannelSettings(Settings settings) => new()
    {
        channel =
        {
            Country = Choice<Channel.Countrys>("country", settings.Country),
            StoreType = Choice<Channel.StoreTypes>("store", settings.Store),
            LocalizeType = settings.IsChinese ? Channel.LocaliztionType.zhOnly : Channel.LocaliztionType.enOnly,
        },
        gameSwiths = { cityType = Choice<GameSwiths.CityTypes>("city", settings.City) },
    };

    private static T Choice<T>(string setting, string value) where T : struct, Enum
    {
        if (Enum.GetNames<T>().Contains(value)) return Enum.Parse<T>(value);
        Log.Error($"The setting \"{setting}\" must be one of {string.Join(", ", Enum.GetNames<T>())}; the first is used.");
        return default;
    }
}
