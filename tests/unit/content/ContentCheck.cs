/*
 * Loads each registered address of the shipped content and looks up the texts and sprites that
 * templates, scenes and the kit's constants name. Templates are instantiated and scenes built, and
 * ExpectTexts then searches the resulting roots. Misses are collected by the Expect calls and
 * reported together on disposal, so a test body that runs to its end has not passed yet.
 */
using System.Reflection;
using Brickyard.Content;

namespace Brickyard.Tests;

public sealed class ContentCheck : ContentTest
{
    /// <summary>A template that names a missing sprite or asset throws while it is built, which fails the test with its address.</summary>
    [Fact]
    public void EveryAddressLoadsAndEveryTextOfATemplateOrSceneExists()
    {
        foreach (string address in Assets.Addresses.ToList())
        {
            // Loaded as object because the kind is unknown beforehand; whatever is neither
            // template nor scene, a missing asset included, yields no roots.
            SceneObject[] roots = Expect<object>(address) switch
            {
                SceneObject template => [Template.Build(() => Template.Instantiate(template))],
                Scene scene => scene.Build(),
                _ => [],
            };
            foreach (SceneObject root in roots) ExpectTexts(root, address);
        }
    }

    [Fact]
    public void EverySpriteThatTheKitNamesIsBaked()
    {
        var styled = Constants<ButtonStyle>(typeof(ButtonStyle))
            .SelectMany(it => new[] { it.Button, it.Round, it.Panel, it.Ribbon, it.Badge, it.Fill });
        foreach (string address in styled.Concat(Constants<string>(typeof(Icons))).Concat(Constants<string>(typeof(UiSprites))))
            Expect<Sprite>(address);
    }

    /// <summary>
    /// Reflection picks up newly added fields by itself, but each public static field must hold a
    /// T, or the cast throws.
    /// </summary>
    private static IEnumerable<T> Constants<T>(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (T)field.GetValue(null)!);

    private void ExpectTexts(SceneObject root, string address)
    {
        // An empty key is one that the game fills in.
        foreach (Localize label in root.GetAllInChildren<Localize>(includeInactive: true).Where(label => label.key != ""))
            ExpectKey(label.key, $"at {label} in {address}");
        // Labels with this tag use their Chinese text itself as the key to the English.
        foreach (Text label in root.GetAllInChildren<Text>(includeInactive: true))
            if (label.SceneObject.Tag == UIElement.LanguageTag) ExpectTranslation(label.Value, $"at {label} in {address}");
    }
}
