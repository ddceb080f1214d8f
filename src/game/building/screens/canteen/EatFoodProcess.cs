/*
 * Two canteen events drive this bar: one brings a world position, which CanteenPlace turns into a
 * point of the parent rectangle, and the other brings the share of the meal to draw.
 */
namespace Brickyard;

/// <summary>The bar over the visitor who eats. It is away between two meals.</summary>
public sealed class EatFoodProcess : Component
{
    public Image fill = null!;

    private static readonly Vector3 AboveTheTable = new(0, 2.6f, 0);

    private readonly Wiring wiring = new();
    private RectNode m_parent = null!;
    private RectNode m_rect = null!;

    public void AddListening()
    {
        wiring.On<Vector3>(EGameEvent.home_Tem_updateEatFoodPos, UpdatePosition);
        wiring.On<float>(EGameEvent.home_Tem_UpdateEatFoodProcess, UpdateFill);
        (m_parent, m_rect) = (Transform.Parent!.SceneObject.RectNode, RectNode);
        // Starts hidden: a fill of 0 deactivates the object, and the first event with a value
        // above 0 activates it again.
        UpdateFill(0);
    }

    public void RemoveListening() => wiring.Undo();

    public void UpdateFill(float f)
    {
        fill.FillAmount = f;
        SceneObject.SetActive(f > 0);
    }

    public void UpdatePosition(Vector3 pos) => m_rect.AnchoredPosition = CanteenPlace.Of(pos + AboveTheTable, m_parent);
}
