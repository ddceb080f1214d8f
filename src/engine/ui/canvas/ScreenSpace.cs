namespace Brickyard.Engine;

/// <summary>Between a rectangle's own space and the screen. The rectangle's canvas decides, so no camera need be named.</summary>
public static class ScreenSpace
{
    extension(RectNode node)
    {
        /// <summary>The upright rectangle around it, in screen pixels, whether it is showing or not.</summary>
        public Rect ScreenRect => ToScreen(node.Transform).BoundsOf(node.Rect);

        /// <summary>What the screen's edges and the masks above it leave of <c>ScreenRect</c>; without area if it is not showing.</summary>
        public Rect ShownRect
        {
            get
            {
                if (!node.SceneObject.ActiveInHierarchy || node.GetInParent<Canvas>() is not { } nearest) return default;
                if (!Canvases.IsShownRoot(nearest.Root)) return default;
                Rect shown = node.ScreenRect.Intersect(Screen.Rect);
                bool masked = true;
                for (Transform? at = node.Transform; at != null; at = at.Parent)
                {
                    if (at.Get<Canvas>() is { Enabled: false } || at.Get<CanvasGroup>() is { Enabled: true, Alpha: <= 0 }) return default;
                    if (masked && at.Get<ClipMask>() is { Enabled: true, Inverted: false }) shown = shown.Intersect(at.RectNode.ScreenRect);
                    masked &= at.Get<Canvas>() is not { OverridesSorting: true };
                }

                return shown;
            }
        }

        /// <summary>Active on a canvas that is drawn, not faded out, and at least partly in view. It may still be covered.</summary>
        public bool IsShowing => node.ShownRect is { Width: > 0, Height: > 0 };

        public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, ToScreen(node.Transform));

        /// <summary>Fails, giving zero, when the rectangle is scaled to nothing or seen edge on.</summary>
        public bool TryScreenToLocal(Vector2 point, out Vector2 local)
        {
            bool found = Matrix3x2.Invert(ToScreen(node.Transform), out Matrix3x2 toLocal);
            local = found ? Vector2.Transform(point, toLocal) : Vector2.Zero;
            return found;
        }

        /// <summary>Measured from the pivot; zero where there is no answer.</summary>
        public Vector2 ScreenToLocal(Vector2 point) => node.TryScreenToLocal(point, out Vector2 local) ? local : Vector2.Zero;

        /// <summary>The world point in the rectangle's plane.</summary>
        public Vector3 ScreenToWorld(Vector2 point) => node.Transform.PointToWorld(node.ScreenToLocal(point).WithZ(0));

        public bool ContainsScreenPoint(Vector2 point) => node.TryScreenToLocal(point, out Vector2 local) && node.Rect.Contains(local);
    }

    // Off every canvas, the top of the tree counts as the middle of the screen.
    private static Matrix3x2 ToScreen(Transform node)
    {
        Canvas? root = node.GetInParent<Canvas>()?.Root;
        Matrix4x4 toRoot = Matrix4x4.Identity;
        for (Transform? at = node; at != null && at != root?.Transform; at = at.Parent) toRoot *= at.LocalToParent;
        return (toRoot * (root?.RootToScreen ?? Matrix4x4.CreateTranslation(new Vector3(Screen.Size / 2, 0)))).Flat;
    }
}
