/*
 * Draws four strips around a hole and filters touches by the same target. OnFrame watches the
 * target and marks the mesh dirty when it appears, goes, moves or changes size. BuildMesh then
 * works from the cached centre and size, while AcceptsTouch asks the target itself.
 */
namespace Brickyard;

/// <summary>Covers its rectangle except over a target, and lets presses through only there.</summary>
/// <remarks>The drawn hole is centred on the target's pivot and ignores its scale.</remarks>
public sealed class HighLightMask : Graphic, ITouchFilter
{
    public Camera? uiCamera;
    public RectNode? targetRectTransform;

    private Vector3 _targetPosition;
    private Vector2 _targetCenter;
    private Vector2 _targetSize;
    private bool _isValid;

    private RectNode? ActiveTarget => targetRectTransform is { SceneObject.ActiveInHierarchy: true } ? targetRectTransform : null;

    /// <summary>
    /// True means that the mask takes the press. Without an active target it is false everywhere,
    /// so nothing is blocked.
    /// </summary>
    public bool AcceptsTouch(Vector2 screenPoint, Camera? camera) => ActiveTarget is { } target && !target.ContainsScreenPoint(screenPoint);

    protected override void OnFrame()
    {
        RectNode? target = uiCamera.IsAlive() ? ActiveTarget : null;
        if (_isValid != (target != null)) MarkDirty();
        _isValid = target != null;
        if (target == null || (target.Transform.Position == _targetPosition && target.Size == _targetSize)) return;

        (_targetPosition, _targetSize) = (target.Transform.Position, target.Size);
        _targetCenter = RectNode.ScreenToLocal(target.LocalToScreen(Vector2.Zero));
        MarkDirty();
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        if (!_isValid) return;
        Rect outer = RectNode.Rect, hole = new(_targetCenter - _targetSize / 2, _targetSize);
        // The side strips take the full height and the other two only the hole's width, so with
        // the hole inside the rectangle none overlap and a translucent colour stays even.
        AddStrip(outer.X, outer.Y, hole.X, outer.Max.Y);
        AddStrip(hole.X, hole.Max.Y, hole.Max.X, outer.Max.Y);
        AddStrip(hole.Max.X, outer.Y, outer.Max.X, outer.Max.Y);
        AddStrip(hole.X, outer.Y, hole.Max.X, hole.Y);

        void AddStrip(float left, float bottom, float right, float top) =>
            mesh.AddRect(new Rect(left, bottom, right - left, top - bottom), Color);
    }
}
