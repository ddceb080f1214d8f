namespace Brickyard.Content;

/// <summary>The addresses of the pictures that effects are made of. They are white, for tinting; what flies points up.</summary>
public static class ParticleSprites
{
    private const string Folder = "Sprites/particles/";

    public const string Puff = Folder + "puff";
    public const string Spark = Folder + "spark";
    public const string Paper = Folder + "paper";
    public const string Drop = Folder + "drop";
    public const string Flame = Folder + "flame";
    public const string Streak = Folder + "streak";
    public const string Wave = Folder + "wave";
}
