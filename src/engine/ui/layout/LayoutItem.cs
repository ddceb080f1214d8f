namespace Brickyard.Engine;

/// <summary>Tells the layout group above how to treat this child.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>Leaves it where its own anchors put it, as for a backdrop.</summary>
    public bool Ignored { get; set; }

    /// <summary>A slot that holds nothing showing takes no room: while every child of it is inactive, the group passes it by.</summary>
    public bool CollapsesWhenEmpty { get; set; }

    internal bool IsEmpty
    {
        get
        {
            if (!CollapsesWhenEmpty) return false;
            foreach (Transform child in Transform.ChildList)
                if (child.SceneObject is { ActiveSelf: true, IsDoomed: false }) return false;
            return true;
        }
    }
}
