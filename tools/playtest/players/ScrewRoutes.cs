using Brickyard.Content.Buildings;
using Brickyard.Screw;

namespace Brickyard.Playtest;

/// <summary>The way from a building to the screw puzzle, and a scripted player of it that only holds and lets go.</summary>
public static class ScrewRoutes
{
    public const string Marker = "NingluosiUI/View/Button";
    public const string MakeButton = "LuosiWindow/Card/Make";
    public const string Puzzle = "NingLuoSi";
    public const string Failure = "NingLuoSi/ShiBaiWindow/Card";
    public const string Success = "NingLuoSi/ChengGongWindow/Card";

    /// <summary>Where a player holds: the middle of the screen, clear of the puzzle's buttons.</summary>
    public static readonly Vector2 Finger = new(Screen.Width / 2f, Screen.Height * 0.55f);

    /// <summary>Longest that a player waits for a screw to be ready, or to glow, in seconds.</summary>
    private const float Patience = 20;

    public static NingLuoSi Play => Scenes.Find(Puzzle)!.Require<NingLuoSi>();

    extension(Driver game)
    {
        /// <summary>Prepares a player at a building whose first repair has popped up. Call it before the first frame.</summary>
        /// <returns>The index of that repair in the building's ornaments.</returns>
        public int SaveRepairDue(int building = 0)
        {
            List<OrnamentConfigData> rows = ConfigModel.GetOrnamentConfigDatas(building);
            int index = rows.FindIndex(row => row.UnlockType != OrnamentConfigData.Free);
            int bricks = BuildingPlan.Of(building).BrickCount * 2 / 5;
            game.SaveVeteran(building, bricksLaid: bricks, level: 5);
            for (int i = 0; i <= index; i++)
            {
                bool free = rows[i].UnlockType == OrnamentConfigData.Free;
                Store.SetText($"OrnamentData{building}_{i}", $$"""
                    {"ID":"{{building}}_{{i}}","Key":"{{building}}_{{i}}","BuildingId":{{building}},"Index":{{i}},"Active":{{Json(free)}},
                    "Popup":true,"Unlock":{{Json(free || i == index)}}}
                    """);
            }

            return index;
        }

        /// <summary>From the site: waits for the broken thing and its marker, opens the repair window and presses make.</summary>
        public void OpenPuzzle()
        {
            game.Until(Marker, 60);
            game.TapWhenReady(Marker);
            game.TapWhenReady(MakeButton);
            game.Until(Puzzle);
        }

        /// <summary>Waits until the screwdriver sits on the next screw.</summary>
        public void AwaitScrew() => game.Until(() => Play.CanScrew || Play.Ended != 0, Patience);

        /// <summary>Holds until the screw glows and lets go, as a player who watches for the glow would.</summary>
        public void DriveHome()
        {
            game.AwaitScrew();
            game.Press(Finger.X, Finger.Y);
            game.Until(() => Play.SitsRight, Patience);
            game.Release();
        }

        /// <summary>A tap, which leaves the screw loose.</summary>
        public void TapScrew()
        {
            game.AwaitScrew();
            game.Tap(Finger.X, Finger.Y);
        }

        /// <summary>Drives every screw home until the repair ends.</summary>
        public void Assemble()
        {
            while (Play.Ended == 0) game.DriveHome();
        }
    }

    private static string Json(bool value) => value ? "true" : "false";
}
