namespace Brickyard.Content;

/// <summary>Chained calls that give a label its words and look. Called on a larger piece, they reach its first label.</summary>
public static class UiWording
{
    // Both in font sizes.
    private const float OutlineWidth = 0.11f;
    private const float ShadowDrop = 0.07f;

    extension(SceneObject node)
    {
        /// <summary>Words that no language changes, such as a number. <c>&lt;sprite=coin&gt;</c> shows a shared icon.</summary>
        public SceneObject Says(string words) => node.SetLabel(text => text.Value = words);

        /// <summary>The building game's text of that key.</summary>
        public SceneObject Keyed(string key) => node.Keyed(key, out _);

        public SceneObject Keyed(string key, out TMPLocalize localize)
        {
            Text label = LabelOf(node);
            localize = label.SceneObject.Add(new TMPLocalize { key = key, text = label });
            return node;
        }

        /// <summary>A small game's text, given in Chinese; the language table has its English.</summary>
        public SceneObject Translated(string chinese) => node.Says(chinese).SetLabel(text => text.SceneObject.Tag = UIElement.LanguageTag);

        public SceneObject Aligned(Alignment alignment) => node.SetLabel(text => text.Alignment = alignment);

        public SceneObject Styled(TextStyle style) => node.SetLabel(text =>
        {
            (text.FontSize, text.Color) = (style.Size, style.Color);
            text.OutlineColor = text.ShadowColor = style.Outline ?? Color.Clear;
            text.OutlineWidth = style.Outline == null ? 0 : style.Size * OutlineWidth;
            text.ShadowOffset = new Vector2(0, style.Outline == null ? 0 : -style.Size * ShadowDrop);
        });

        private SceneObject SetLabel(Action<Text> change) => node.Tweak(it => change(LabelOf(it)));
    }

    private static Text LabelOf(SceneObject node) =>
        node.GetInChildren<Text>(includeInactive: true) ?? throw new InvalidOperationException($"\"{node.Path}\" has no label.");
}
