namespace Brickyard.Content;

/// <summary>The hub's popups, and the pause popup that the small games' views hold.</summary>
public static class SharedPopups
{
    /// <summary>For <see cref="UIJellyPuase"/>, inside the view that owns it.</summary>
    public static SceneObject Pause(string name = "UIJellyPuase") =>
        Ui.FullScreen(name).Inactive().Children(
            Ui.Modal("Backdrop"),
            Ui.Card("Content", 760, 600).Children(
                Ui.CardTitle("Title", 560).Translated("暂停"),
                Ui.Button("BtnResume", ButtonStyle.Go, Icons.Play, 560, 160).At(0, 60).Translated("继续游戏"),
                Ui.Button("BtnHome", ButtonStyle.Orange, Icons.Home, 560).At(0, -130).Translated("回到起点")));
}
