/*
 * A channel fixed to Chinese or English decides alone; any other setting takes the language that
 * AndroidUtils reports.
 */
namespace Brickyard;

/// <summary>Picks the building game's language.</summary>
public static class LanguageAdapter
{
    public static string GetLanguage() => Configs.ChannelConfig.LocalizeType switch
    {
        Channel.LocaliztionType.zhOnly => "zh",
        Channel.LocaliztionType.enOnly => "en",
        _ => AndroidUtils.Instance.GetSystemLanguage(),
    };
}
