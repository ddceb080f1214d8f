/*
 * Keeps one world's lock and welcome flags; each change is made in memory first and then handed to
 * SaveData.
 */
namespace Brickyard;

/// <summary>The saved state of one world.</summary>
public sealed class WorldData : BaseData
{
    public WorldData() { }

    public WorldData(int id, bool isLock) => (WorldID, IsLock) = (id, isLock);

    [PrimaryKey]
    public int WorldID { get; private set; }

    public bool IsLock { get; private set; }

    public bool ShowedWelcome { get; private set; }

    public void Unlock()
    {
        IsLock = false;
        SaveData();
    }

    public void WelcomeShowed()
    {
        ShowedWelcome = true;
        SaveData();
    }

    public void Reset()
    {
        // World 0 keeps its flags as they are, but the save below still runs.
        if (WorldID != 0) (IsLock, ShowedWelcome) = (true, false);
        SaveData();
    }
}
