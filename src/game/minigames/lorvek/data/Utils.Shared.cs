using System.Globalization;
using System.Text.Json.Nodes;

namespace Brickyard.Lorvek;

// What the food game's utilities share with the building game's: the same behaviour, under the food game's name.
public static partial class Utils
{
    /// <summary>The render scale that <see cref="InitPhoneType"/> chose.</summary>
    public static float resolution { get; private set; } = 1;

    public static PhoneTypes PhoneType { get; private set; }

    /// <summary>Only <see cref="ClearTransforms"/> touches it.</summary>
    public static List<Transform> combineMeshTransForm { get; } = [];

    public static int ScreenHeight => (int)(Screen.Height / resolution);

    public static int ScreenWidth => (int)(Screen.Width / resolution);

    public static int JsonDataToInt32(JsonNode? value) => Brickyard.Utils.JsonDataToInt32(value);

    public static string JsonDataToString(JsonNode? value) => Brickyard.Utils.JsonDataToString(value);

    public static string SystimeToDay(string? time) => Brickyard.Utils.SystimeToDay(time);

    public static string GetSystemTime() => Brickyard.Utils.GetSystemTime();

    public static string GetSystemDay() => Brickyard.Utils.GetSystemDay();

    public static string GetSystemDay2() => Clock.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    public static string GetFloorHour() => Brickyard.Utils.GetFloorHour();

    public static int TimeCompare(string? time) => Brickyard.Utils.TimeCompare(time);

    public static int GetTimeSpan(string? end) => Brickyard.Utils.GetTimeSpan(end);

    public static int GetTimeSpan(string? start, string? end) => Brickyard.Utils.GetTimeSpan(start, end);

    public static long GetTimeStamp(string? time) => Brickyard.Utils.GetTimeStamp(time);

    public static string TimeAddSeconds(int seconds, string? time) => Brickyard.Utils.TimeAddSeconds(seconds, time);

    public static string SecondToHour(int seconds) => Brickyard.Utils.SecondToHour(seconds);

    public static string SecondToMin(float seconds) => Brickyard.Utils.SecondToMin(seconds);

    public static string SecondToHourZH(int seconds) => HoursMinutesSeconds(seconds, "小时", "分", "秒");

    public static string SecondToHourEn(int seconds) => HoursMinutesSeconds(seconds, "h", "m", "s");

    public static string SecondToMinZH(int seconds) => string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}分{seconds % 60:00}秒");

    public static string SecondToMinEn(int seconds) => string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}m{seconds % 60:00}s");

    public static float ParticleSystemLength(Transform node) => Brickyard.Utils.ParticleSystemLength(node);

    /// <summary>Counts a label from one number to another, two decimals at each step.</summary>
    public static Tween NumRunning(Text label, float from, float to, float seconds, Action? done = null) =>
        Tween.Value(label, from, to, seconds, shown => label.Value = shown.ToString("0.00", CultureInfo.InvariantCulture)).OnComplete(done);

    public static string TextToSpriteText(string text) => Brickyard.Utils.TextToSpriteText(text);

    public static bool IsIPad() => false;

    /// <summary>Only http and https links are opened, and never through a shell.</summary>
    public static void OpenUrl(string? url)
    {
        if (Http.IsWebAddress(url)) Brickyard.Utils.OpenUrl(url);
    }

    public static SceneObject MergeMesh(Transform parent) => Brickyard.Utils.MergeMesh(parent);

    public static void ClearTransforms() => combineMeshTransForm.Clear();

    /// <summary>Rates the device as the building game does and keeps the render scale. The frame rate stays at the game's 60.</summary>
    public static void InitPhoneType()
    {
        Brickyard.Utils.InitPhoneType();
        PhoneType = (PhoneTypes)(int)Brickyard.Utils.PhoneType;
        resolution = PhoneType switch { PhoneTypes.high => 0.9f, PhoneTypes.medium => 0.8f, _ => 0.72f };
    }

    private static string HoursMinutesSeconds(int seconds, string hours, string minutes, string rest) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600:00}{hours}{seconds % 3600 / 60:00}{minutes}{seconds % 60:00}{rest}");
}
