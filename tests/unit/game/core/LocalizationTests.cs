/*
 * Checks both translation systems: labels that look up a key in enciphered language files, and the
 * hub's table, which is searched by the Chinese text. Tables are registered first, then a language
 * is set and the resulting text is read.
 */
using Brickyard.AdrRes;

namespace Brickyard.Tests;

public class LocalizationTests : CoreTest
{
    [Fact]
    public void ALabelFollowsTheLanguageAndFallsBackToEnglishItsFirstValueOrItsKey()
    {
        // The first of two rows with the same key wins, and {3}, which gets no value, comes out
        // empty.
        RegisterEnciphered("ConfigFile/Language/en", """[["level","Level {0}{3}"],["level","a second row"]]""");
        RegisterEnciphered("ConfigFile/Language/zh", """[["level","第{0}级"]]""");
        RegisterEnciphered("ConfigFile/Language/broken", "[[oops");
        TMPLocalize label = new SceneObject().With<RectNode>().With<Text>().Add(new TMPLocalize { key = "unknown" });
        Assert.Equal("unknown", label.text.Value);
        label.Show("12", "x");
        Assert.Equal("12", label.text.Value);

        label.ShowWithKey("level", "3");
        Localization.Instance.SetLanguage("zh");
        Assert.Equal("第3级", label.text.Value);
        Localization.Instance.SetLanguage("broken");
        // The broken file yields no rows, so the label falls back to English.
        Assert.Equal("Level 3", label.text.Value);

        label.SceneObject.DestroyNow();
        Localization.Instance.SetLanguage("zh");
        // A destroyed label no longer follows the language and keeps its last text.
        Assert.Equal("Level 3", label.text.Value);
    }

    [Theory]
    [InlineData(LanguageSetting.ELanguage.English, "Unlock Jelly at level 3 无")]
    [InlineData(LanguageSetting.ELanguage.Chinese, "第3关解锁果冻 无")]
    public void TheHubTranslatesAFormatAndItsTexts(LanguageSetting.ELanguage language, string expected)
    {
        // English swaps the two arguments, the first row for a repeated text wins, and 无, which
        // has no row, stays as it is.
        Assets.Register(AdrResManager.Root + "Config/LanguageCfg", () => new TextFile("""
            {"language":[{"zh":"第{0}关解锁{1} {2}","en":"Unlock {1} at level {0} {2}"},{"zh":"果冻","en":"Jelly"},{"zh":"果冻","en":"Jam"}]}
            """));
        LanguageCfgReader before = ConfigData.language;
        LanguageCfgReader.Init(reader => ConfigData.language = reader);
        RunFrames();
        LanguageSetting.InitLanguage(language);
        string translated = LanguageSetting.LanguageFormat("第{0}关解锁{1} {2}", 3, "果冻", "无");
        // The table is static, so it is put back before the asserts, where a failure would skip
        // the rest.
        ConfigData.language = before;

        Assert.Equal(expected, translated);
        Assert.Equal((int)language, EventManager.Instance.Call(CallID.GET_LANGUAGE_TYPE));
    }
}
