namespace Brickyard;

/// <summary>Utilities of the building game and its UI: the device's tier, links, times, tables and meshes.</summary>
/// <remarks>Only static members; it is abstract rather than static so that the food game's utilities can cover it.</remarks>
public abstract partial class Utils
{
    private const int TargetFrameRate = 60;

    public enum PhoneTypes { high, medium, low }

    // A new world has rated no device yet: it has the tier of the desktop's own figures until it rates one.
    static Utils() => World.Started += () => PhoneType = PhoneTypes.high;

    /// <summary>Decides how much detail and which animations the games show.</summary>
    public static PhoneTypes PhoneType { get; private set; }

    /// <summary>The game's group page; empty when the build has none.</summary>
    public static string ZorbethFB => Settings.Current.CommunityLinks.ElementAtOrDefault(0) ?? "";

    /// <summary>The invitation to the game's chat server; empty when the build has none.</summary>
    public static string ZorbethDC => Settings.Current.CommunityLinks.ElementAtOrDefault(1) ?? "";

    /// <summary>Rates the device, and asks for the quality and resolution that suit it.</summary>
    public static void InitPhoneType()
    {
        PhoneType = (Device.RatedMegahertz, Device.RatedCores, Device.RatedMegabytes) switch
        {
            ( <= 1500, _, <= 1500) => PhoneTypes.low,
            ( >= 1800, >= 4, >= 3000) => PhoneTypes.high,
            _ => PhoneTypes.medium,
        };
        (Device.QualityLevel, float scale) = TierQuality(PhoneType);
        Device.WantedResolution = Vector2.Truncate(Screen.Size * scale);
        Device.WantsFullScreen = true;
        Device.WantedFrameRate = TargetFrameRate;
    }

    public static bool IsIPad() => false;

    /// <summary>The quality level and the render scale that suit a tier.</summary>
    private protected static (int QualityLevel, float Scale) TierQuality(PhoneTypes tier) => tier switch
    {
        PhoneTypes.high => (4, 0.9f),
        PhoneTypes.medium => (2, 0.8f),
        _ => (0, 0.72f),
    };

    /// <summary>Only http and https links are opened.</summary>
    public static void OpenUrl(string? url) => Platform.OpenUrl(url);

    /// <summary>Shows each character as the inline sprite of that name.</summary>
    public static string TextToSpriteText(string text) => string.Concat(text.Select(letter => $"<sprite={letter}>"));

    /// <summary>Seconds until the last particle below the node has died; -1 when an emitter loops.</summary>
    public static float ParticleSystemLength(Transform node)
    {
        float longest = 0;
        foreach (ParticleEmitter emitter in node.GetAllInChildren<ParticleEmitter>().Where(emitter => emitter.Enabled))
        {
            if (emitter.Loops) return -1;
            longest = MathF.Max(longest, emitter.Delay + MathF.Max(emitter.Rate > 0 ? emitter.Seconds : 0, emitter.Life.Max));
        }
        return longest;
    }
}
