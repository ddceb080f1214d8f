namespace Brickyard;

/// <summary>The layers of the fit game: the role's parts, and the props that only the role may set off.</summary>
public static class FitLayers
{
    public static int Role { get; } = Layers.Named("Role");

    /// <summary>Floors, coins, treasure and every part of a bonus wall: off the default layer, on which each touch is a miss.</summary>
    public static int Prop { get; } = Layers.Named("FitProp");
}
