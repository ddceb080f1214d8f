namespace Brickyard.Playtest;

// Reading the ring below the ball, and turning the tower to put the wanted slot under it.
public static partial class JumpBallPlayer
{
    extension(Driver game)
    {
        /// <summary>One step: a short drag if the ball is clear and the wrong piece is under it, else one frame.</summary>
        private void AimAt(bool danger)
        {
            if (Ball() is not { } ball || NextRing(ball) is not { } ring || ball.Transform.Position.Y - ring.Position.Y < Clearance)
            {
                game.Frame();
                return;
            }

            float? turn = danger || !ball.inSprint ? TurnTo(ring, danger ? Danger : Gap) : TurnTo(ring, Danger) ?? TurnTo(ring, Plain);
            if (turn is not { } degrees || MathF.Abs(degrees) < CloseEnough)
            {
                game.Frame();
                return;
            }

            // Dragging left turns the tower so that its bearings grow.
            float pixels = degrees / BMSCenter.Data.JumpBall_CtrlSpeed;
            game.Drag(new Vector2(Screen.Width / 2f + pixels / 2, DragY), new Vector2(Screen.Width / 2f - pixels / 2, DragY), DragSeconds);
        }
    }

    /// <summary>The highest ring below the ball.</summary>
    private static Transform? NextRing(BallCtrl ball) =>
        Logic.listPlanet.Where(ring => ring.IsAlive() && ring.Transform.Position.Y < ball.Transform.Position.Y)
            .Select(ring => ring.Transform).MaxBy(ring => ring.Position.Y);

    /// <summary>The shortest turn of the tower that puts the middle of a run of slots of that kind under the ball; null for none.</summary>
    private static float? TurnTo(Transform ring, char kind)
    {
        var kinds = new char[Slots];
        Array.Fill(kinds, Gap);
        foreach (Transform piece in ring.Children)
            kinds[Maths.RoundToInt(piece.LocalEulerAngles.Y / SlotDegrees) % Slots] =
                piece.SceneObject.Tag == BallCtrl.DangerTag ? Danger : Plain;

        float bearing = ring.EulerAngles.Y;
        return Targets(kinds, kind)
            .Select(slot => Maths.DeltaAngle(bearing + slot * SlotDegrees, BallBearing))
            .Select(turn => (float?)turn).MinBy(turn => MathF.Abs(turn!.Value));
    }

    /// <summary>The middles of the runs of slots of one kind, in slots; a run may wrap round.</summary>
    private static IEnumerable<float> Targets(char[] kinds, char kind)
    {
        for (int start = 0; start < Slots; start++)
        {
            if (kinds[start] != kind || kinds[(start + Slots - 1) % Slots] == kind) continue;
            int length = 0;
            while (length < Slots && kinds[(start + length) % Slots] == kind) length++;
            yield return start + (length - 1) / 2f;
        }
    }
}
