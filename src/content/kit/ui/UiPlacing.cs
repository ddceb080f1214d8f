namespace Brickyard.Content;

/// <summary>Chained calls that size and place a rectangle, in screen pixels with y up. It starts centred on its parent.</summary>
public static class UiPlacing
{
    extension(SceneObject node)
    {
        public SceneObject Sized(float width, float height) => node.Set<RectNode>(rect => rect.SizeDelta = new Vector2(width, height));

        public SceneObject Sized(float side) => node.Sized(side, side);

        /// <summary>Puts its pivot, which is its middle unless changed, at an offset from a point of the parent.</summary>
        public SceneObject Pin(Vector2 anchor, float x = 0, float y = 0) => node.Anchored(anchor, anchor).At(x, y);

        /// <summary>Puts it inside an edge or corner of the parent. The gaps count inwards; size it first.</summary>
        public SceneObject Dock(Vector2 anchor, float gapX = Ui.Margin, float gapY = Ui.Margin)
        {
            Vector2 inwards = Vector2.One - 2 * anchor;
            Vector2 offset = inwards * new Vector2(gapX, gapY) + (node.RectNode.Pivot - anchor) * node.RectNode.SizeDelta;
            return node.Pin(anchor, offset.X, offset.Y);
        }

        /// <summary>Fills the parent, less an inset on every side.</summary>
        public SceneObject Stretch(float inset = 0) => node.Stretch(inset, inset, inset, inset);

        public SceneObject Stretch(float left, float bottom, float right, float top) =>
            node.Anchored(Vector2.Zero, Vector2.One).Set<RectNode>(rect => rect.SetOffsets(new(left, bottom), new(-right, -top)));

        /// <summary>A strip across the parent's width: along its top or bottom, or through its centre.</summary>
        public SceneObject Across(Vector2 edge, float height, float gap = 0, float sideInset = 0) =>
            node.Sized(-2 * sideInset, height).Dock(edge, 0, gap).Anchored(new Vector2(0, edge.Y), new Vector2(1, edge.Y));

        public SceneObject Anchored(Vector2 min, Vector2 max) => node.Set<RectNode>(rect => (rect.AnchorMin, rect.AnchorMax) = (min, max));

        /// <summary>The point that it turns and scales about, and that its position stands for. Call it before placing.</summary>
        public SceneObject Pivoted(Vector2 pivot) => node.Set<RectNode>(rect => rect.Pivot = pivot);

        /// <summary>Anticlockwise.</summary>
        public SceneObject Tilted(float degrees) => node.Turned(0, 0, degrees);
    }
}
