namespace Brickyard;

/// <summary>Asks the player to check the network.</summary>
public class View_DisConnect() : StartupView("请检测网络", "Check Network")
{
    public void DisConnect() => ShowContent(true);

    public void ReConnect()
    {
        ShowContent(false);
        DrawGameEntry.Instance.GetServer();
    }
}
