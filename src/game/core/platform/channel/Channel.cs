namespace Brickyard;

/// <summary>What differs from one market's build to another's.</summary>
public class Channel
{
    public StoreTypes StoreType;
    public Countrys Country;
    public LocaliztionType LocalizeType;
    public bool showPrivacy;
    public bool showPermission;
    public bool isPelant;

    public enum StoreTypes { normal, GooglePlay, AppStore }

    public enum Countrys { cn, overSeas }

    public enum LocaliztionType { zhOnly, enOnly, auto }

    public bool ShowPrivacy => showPrivacy;

    public bool ShowPermission => showPermission;

    public bool IsPelant => isPelant;

    /// <summary>Whether there is a store page on which to rate the game.</summary>
    public bool IsSupportComment => StoreType != StoreTypes.normal;

    public string GetStorePackageName() => StoreType == StoreTypes.GooglePlay ? "com.android.vending" : "";
}
