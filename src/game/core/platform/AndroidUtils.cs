namespace Brickyard;

/// <summary>The permission step that switches ads and analytics on, and the device's language.</summary>
public class AndroidUtils : Singleton<AndroidUtils>
{
    /// <summary>Pieces of a platform language tag, in the order in which they are tried, with our code for each.</summary>
    private static readonly (string Tag, string Code)[] Languages =
        [("zh-Hans", "zh"), ("zh-Hant", "zh-tw"), ("en", "en"), ("ja", "ja"), ("ko", "ko"), ("ms", "ms"), ("th", "th"), ("vi", "vi")];

    public string m_systemLanguage { get; private set; } = "";

    /// <summary>This build needs no permission, so the step succeeds at once.</summary>
    public void CheckPermission() => PermissionSuccess();

    public void PermissionSuccess()
    {
        RuntimeConfig.PermissionReady = true;
        Building.AdManager.Instance.Init(ConfigModel.BMSConfig.AdChannel);
        UMManager.Instance.InitUmManager();
    }

    /// <summary>This build has no privacy page.</summary>
    public void ShowPrivacy() { }

    public string GetSystemLanguage() => m_systemLanguage = "en";

    public string IOSLanguage(string la) => Array.Find(Languages, language => la.Contains(language.Tag)).Code ?? "en";

    public bool UINeedAdpte() => true;
}
