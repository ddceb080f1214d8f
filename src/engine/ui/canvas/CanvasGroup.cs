namespace Brickyard.Engine;

/// <summary>Fades or locks everything at and below its object.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplied down the tree. What is faded out still takes taps.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false the pointer passes through.</summary>
    public bool TakesTaps { get; set; } = true;

    /// <summary>When false the controls swallow taps and do nothing.</summary>
    public bool Interactable { get; set; } = true;
}
