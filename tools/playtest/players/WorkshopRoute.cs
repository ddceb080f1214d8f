namespace Brickyard.Playtest;

/// <summary>The way into the workshop, and its buttons.</summary>
public static class WorkshopRoute
{
    public const string Window = UIConstDefine.ToolBuildWindow;
    public const string Button = "ToolBuildButton/View/Button";
    public const string Lock = "ToolBuildButton/View/Lock";
    public const string Return = Window + "/Buttom/HScrollView/ReturnToPage0Btn";
    public const string SpeedUp = Window + "/Top/AdBuff/ClickView";
    public const string Offline = Window + "/Top/OfflineBuildAd/ClickView";
    public const string Progress = Window + "/Top/BuildProcess/Parent/Bar/Text";
    public const string Finished = Window + "/Popup/UnlockNewToolWidget/Card/UseButton";
    public const string Coins = Window + "/Popup/BgPieceCoinWidget";

    extension(Driver game)
    {
        /// <summary>From the site, through the loading screen, into the workshop.</summary>
        public void EnterWorkshop()
        {
            game.TapWhenReady(Button);
            game.AwaitLoading();
            game.Until(Window);
        }

        /// <summary>Taps the scene, where no button is.</summary>
        public void TapSmithy() => game.Tap(Screen.Width / 2, Screen.Height / 2);
    }
}
