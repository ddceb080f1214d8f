namespace Brickyard;

/// <summary>Build switches of the building game.</summary>
public class GameSwiths
{
    public CityTypes cityType;

    public enum CityTypes { normal, pelant }

    /// <summary>Chooses the city table.</summary>
    public CityTypes CityType => cityType;
}
