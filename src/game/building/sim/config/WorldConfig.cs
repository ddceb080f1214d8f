namespace Brickyard;

/// <summary>A row of the world table. Worlds are addressed by their row's position.</summary>
public sealed class WorldConfig
{
    public int ID { get; set; }

    /// <summary>The text key of its title, and the stem of its pictures' names.</summary>
    public string Name { get; set; } = "";

    /// <summary>1 if the world can ever be entered.</summary>
    public int Opened { get; set; }

    /// <summary>1 if the first visit shows <see cref="WelcomeText"/>.</summary>
    public int ShowWelcome { get; set; }

    public string WelcomeText { get; set; } = "";
}
