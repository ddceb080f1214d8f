namespace Brickyard.Playtest;

/// <summary>The way into the canteen, and its buttons.</summary>
public static class CanteenRoute
{
    public const string View = "TemWorkerView";
    public const string Button = "TemWButton/View/Button";
    public const string Send = View + "/GoButton/AdButton";
    public const string SpeedUp = View + "/TemADBuffButton/ClickView/AdButton";
    public const string Return = View + "/TWToopBar/Return";
    public const string Seats = View + "/UpgradeSeatsWidget";
    public const string SeatsVideo = Seats + "/Card/AdButton";
    public const string SeatsClose = Seats + "/Card/Return";

    extension(Driver game)
    {
        /// <summary>Taps the parked helicopter, where seats are added.</summary>
        public void TapSeatSpot()
        {
            Vector3 onScreen = RuntimeConfig.TemCamera!.WorldToScreen(game.Find("SeatSpot").Transform.Position + Vector3.Up * 1.5f);
            game.Tap(onScreen.X, onScreen.Y);
        }

        /// <summary>Fills every seat at once, as a long wait in the canteen would.</summary>
        public void FillHelicopter()
        {
            TemWorkerGame canteen = GameData.Instance.TemWkGame;
            canteen.TemFinishWorkerCount = canteen.PlayerMaxSeats;
        }
    }
}
