namespace Brickyard;

/// <summary>A record that names a user to the server.</summary>
public class HD_UserDataBase : HttpDataBase
{
    public string? UserID;
}
