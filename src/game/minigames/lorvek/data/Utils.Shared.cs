using System.Globalization;

namespace Brickyard.Lorvek;

// What the food game's utilities add to the building game's, and the two that they do differently. Everything else, the device's
// tier among it, is the building game's own member, reached under the food game's name.
public abstract partial class Utils
{
    // What the last world chose goes with it.
    static Utils() => World.Started += () =>
    {
        resolution = 1;
        combineMeshTransForm.Clear();
    };

    /// <summary>The render scale that <see cref="InitPhoneType"/> chose.</summary>
    public static float resolution { get; private set; } = 1;

    /// <summary>Only <see cref="ClearTransforms"/> touches it, and a new world empties it.</summary>
    public static List<Transform> combineMeshTransForm { get; } = [];

    public static int ScreenHeight => (int)(Screen.Height / resolution);

    public static int ScreenWidth => (int)(Screen.Width / resolution);

    public static string GetSystemDay2() => Clock.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    public static string SecondToHourZH(int seconds) => HoursMinutesSeconds(seconds, "小时", "分", "秒");

    public static string SecondToHourEn(int seconds) => HoursMinutesSeconds(seconds, "h", "m", "s");

    public static string SecondToMinZH(int seconds) => string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}分{seconds % 60:00}秒");

    public static string SecondToMinEn(int seconds) => string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}m{seconds % 60:00}s");

    /// <summary>Counts a label from one number to another, two decimals at each step.</summary>
    public static Tween NumRunning(Text label, float from, float to, float seconds, Action? done = null) =>
        Tween.Value(label, from, to, seconds, shown => label.Value = shown.ToString("0.00", CultureInfo.InvariantCulture)).OnComplete(done);

    /// <summary>This game's own: it empties <see cref="combineMeshTransForm"/>, where the shared one does nothing.</summary>
    public static new void ClearTransforms() => combineMeshTransForm.Clear();

    /// <summary>This game's own: it rates the device as the building game does and keeps the render scale. The frame rate stays at
    /// the game's 60.</summary>
    public static new void InitPhoneType()
    {
        Brickyard.Utils.InitPhoneType();
        resolution = TierQuality(PhoneType).Scale;
    }

    private static string HoursMinutesSeconds(int seconds, string hours, string minutes, string rest) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600:00}{hours}{seconds % 3600 / 60:00}{minutes}{seconds % 60:00}{rest}");
}
