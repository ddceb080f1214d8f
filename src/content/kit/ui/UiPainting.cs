namespace Brickyard.Content;

/// <summary>Chained calls that change how a piece is drawn.</summary>
public static class UiPainting
{
    extension(SceneObject node)
    {
        /// <summary>Multiplies a picture's colours; a label's letters take the colour.</summary>
        public SceneObject Tinted(Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

        public SceneObject Faded(float alpha) => node.Set<Graphic>(graphic => graphic.Alpha = alpha);

        /// <summary>Cuts off whatever of its children lies outside it.</summary>
        public SceneObject Clipped() => node.With<ClipMask>();
    }
}
