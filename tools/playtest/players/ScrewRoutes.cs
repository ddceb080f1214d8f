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

    /// <summary>How long a player takes to let go once the screw glows.</summary>
    private const float ReactionSeconds = 0.25f;

    public static NingLuoSi Play => Scenes.Find(Puzzle)!.Require<NingLuoSi>();

    extension(Driver game)
    {
        /// <summary>
        /// Prepares a player at a building that has just passed the share of bricks of one of its repairs; the ornaments before it
        /// are owned. Call it before the first frame.
        /// </summary>
        /// <param name="repair">Which of the building's repairs, from 0.</param>
        /// <param name="bricksLeft">Lays more bricks, up to this many short of the end.</param>
        /// <returns>The index of that repair among the building's ornaments.</returns>
        public int SaveRepairDue(int building = 0, int repair = 0, int? bricksLeft = null)
        {
            List<OrnamentConfigData> rows = ConfigModel.GetOrnamentConfigDatas(building);
            int index = rows.Select((row, i) => (row, i)).Where(pair => pair.row.UnlockType != OrnamentConfigData.Free).ElementAt(repair).i;
            int total = BuildingPlan.Of(building).BrickCount;
            int bricks = bricksLeft is { } left ? total - left : (total * rows[index].Percent + 99) / 100 + 1;
            game.SaveVeteran(building, bricksLaid: bricks, level: 5);
            // Its record is made as the game makes it, unlocked only when nothing but gifts comes before it.
            for (int i = 0; i <= index; i++)
            {
                string owned = i < index ? "true" : "false";
                string unlocked = i < index || rows[..i].TrueForAll(row => row.UnlockType == OrnamentConfigData.Free) ? "true" : "false";
                Store.SetText($"OrnamentData{building}_{i}", $$"""
                    {"Key":"{{building}}_{{i}}","BuildingId":{{building}},"Index":{{i}},"Active":{{owned}},"Popup":{{owned}},"Unlock":{{unlocked}}}
                    """);
            }

            return index;
        }

        /// <summary>From the site: waits for the broken thing and its marker, opens the repair window and presses make.</summary>
        public void OpenPuzzle()
        {
            game.Until(Marker, 60);

            // While the marker grows in, a card may open by itself over it.
            game.PutDialogsAway();
            game.TapWhenReady(Marker);
            game.TapWhenReady(MakeButton);
            game.Until(Puzzle);
        }

        /// <summary>From the site, opens the puzzle of any model as the home controller does, without an ornament.</summary>
        public NingLuoSiContrl StartModel(ModelType1 type, Action<int> finished)
        {
            var puzzle = new NingLuoSiContrl { Supporter = new GameSupporter(), onFinsh = finished };
            EventCenter.Broadcast(EGameEvent.home_ShowMainPageUI, false);
            EventCenter.Broadcast(EGameEvent.home_ShowMainCamera, false);
            puzzle.Show(type.ToString(), "18.3K", null, UIRoot.FindUIRoot(), Scenes.Find("LuosiRoot"));
            game.Frame();
            return puzzle;
        }

        /// <summary>Waits until the screwdriver sits on the next screw.</summary>
        public void AwaitScrew() => game.Until(() => Play.CanScrew || Play.Ended != 0, Patience);

        /// <summary>Holds until the screw glows and lets go, as a player who watches for the glow would.</summary>
        public void DriveHome()
        {
            game.AwaitScrew();
            game.Press(Finger.X, Finger.Y);
            game.Until(() => Play.SitsRight, Patience);
            game.Wait(ReactionSeconds);
            game.Release();
        }

        /// <summary>A tap, which leaves the screw loose.</summary>
        public void TapScrew()
        {
            game.AwaitScrew();
            game.Tap(Finger.X, Finger.Y);
        }

        /// <summary>
        /// For the bench: the car falls apart on the bench, under the shadows of the end view. The later it fails, the more of it
        /// falls: after so many screws driven home, all of its parts.
        /// </summary>
        public void BenchFallingApart(int homeFirst = 0)
        {
            game.SaveRepairDue();
            game.EnterBuilding();
            game.PutDialogsAway();
            game.OpenPuzzle();
            for (int i = 0; i < homeFirst; i++) game.DriveHome();
            for (int i = 0; i < 3; i++) game.TapScrew();
        }

        /// <summary>Drives every screw home until the repair ends.</summary>
        public void Assemble()
        {
            while (Play.Ended == 0) game.DriveHome();
        }
    }
}
