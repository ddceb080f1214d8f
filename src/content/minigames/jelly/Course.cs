namespace Brickyard.Content.Jelly;

/// <summary>
/// Lays out one level as it is read: stretches of deck, walls, gaps that only the flat jelly crosses, turns, coins, tickets, gates
/// and a runner. The course starts at the origin heading along +z, and its end is where the boat waits.
/// </summary>
public sealed class Course(string name, Color[] bricks)
{
    /// <summary>The deck before a wall, and after it.</summary>
    private const float WallRunUp = 7;
    private const float WallRunOut = 5;
    private const float CoinSpacing = 1.6f;
    private const float PropHeight = 0.5f;

    /// <summary>Stretches as long as this get something in the water beside them.</summary>
    private const float DecoratedLength = 9;

    private const float SideDistance = 5.5f;

    private readonly List<Vector3> mWaypoints = [Vector3.Zero];
    private readonly List<SceneObject> mTrack = [];
    private readonly List<SceneObject> mWalls = [];
    private readonly List<SceneObject> mCoins = [];
    private readonly List<SceneObject> mTickets = [];
    private readonly List<SceneObject> mGates = [];
    private SceneObject? mRunner;
    private Vector3 mAt = Vector3.Zero;
    private Vector3 mHeading = Vector3.UnitZ;

    /// <summary>The waypoints so far, the corner points and the start.</summary>
    public int WaypointCount => mWaypoints.Count;

    public Course Run(float length)
    {
        Deck(length);
        return this;
    }

    public Course Wall(Hole hole)
    {
        Vector3 wallAt = mAt + mHeading * WallRunUp;
        mWalls.Add(Walls.Build($"Wall{mWalls.Count}", hole, bricks).At(wallAt).Turned(0, Heading, 0));
        Deck(WallRunUp + WallRunOut);
        return this;
    }

    /// <summary>Two rails with the water between: the jelly must be flat to cross.</summary>
    public Course Rails(float length)
    {
        mTrack.Add(CourseTrack.Rails($"Rails{mTrack.Count}", length).At(mAt).Turned(0, Heading, 0));
        mAt += mHeading * length;
        return this;
    }

    public Course Turn(bool right)
    {
        mTrack.Add(CourseTrack.Corner($"Corner{mTrack.Count}").At(mAt));
        mWaypoints.Add(mAt);
        mHeading = right ? new Vector3(mHeading.Z, 0, -mHeading.X) : new Vector3(-mHeading.Z, 0, mHeading.X);
        return this;
    }

    public Course Coins(int count)
    {
        for (int i = 0; i < count; i++)
            mCoins.Add(new SceneObject($"Coin{mCoins.Count}").At(mAt + mHeading * (1 + i * CoinSpacing) + Vector3.UnitY * PropHeight));
        Deck(count * CoinSpacing + 1);
        return this;
    }

    public Course Ticket()
    {
        mTickets.Add(CourseProps.Ticket($"Ticket{mTickets.Count}").At(mAt + mHeading * 2 + Vector3.UnitY * PropHeight));
        Deck(4);
        return this;
    }

    public Course Gate()
    {
        mGates.Add(CourseProps.Gate($"Gate{mGates.Count}", bricks[0]).At(mAt + mHeading * 2).Turned(0, Heading, 0));
        Deck(4);
        return this;
    }

    /// <summary>The runner leaps onto the deck from the right, ahead, and runs on towards the next corner or the end.</summary>
    public Course Runner(int speed)
    {
        Vector3 side = new(mHeading.Z, 0, -mHeading.X);
        Vector3 start = mAt + mHeading * 3 + side * 4 + Vector3.UnitY * -0.2f;
        Vector3[] dash = [start, mAt + mHeading * 4.5f + side * 2.5f + Vector3.UnitY * 1.6f, mAt + mHeading * 6];
        mRunner = CourseProps.Runner(start, mWaypoints.Count, speed, dash);
        mTrack.Add(CourseTrack.Islet($"Islet{mTrack.Count}").At(start.WithY(0)));
        Deck(7);
        return this;
    }

    /// <summary>The section template: the last waypoint is the end of the deck, where the boat waits.</summary>
    public SceneObject Finish()
    {
        Deck(2);
        mWaypoints.Add(mAt);
        mTrack.Add(CourseTrack.Kicker("Kicker").At(mAt).Turned(0, Heading, 0));
        SceneObject way = new("WayPoint");
        for (int i = 0; i < mWaypoints.Count; i++)
        {
            Vector3 next = mWaypoints[Math.Min(i + 1, mWaypoints.Count - 1)];
            SceneObject point = new SceneObject($"P{i}").At(mWaypoints[i]);
            if (i == 0) point.LookingAt(next);
            way.Children(point);
        }

        return new SceneObject(name).Children(
            way,
            new SceneObject("Track").Children(mTrack),
            new SceneObject("Obstacle").Children(mWalls),
            new SceneObject("Prop").Children(mCoins),
            new SceneObject("Tickets").Children(mTickets),
            new SceneObject("Gates").Children(mGates),
            mRunner);
    }

    private float Heading => MathF.Atan2(mHeading.X, mHeading.Z) * Maths.RadToDeg;

    private void Deck(float length)
    {
        mTrack.Add(CourseTrack.Deck($"Deck{mTrack.Count}", length).At(mAt).Turned(0, Heading, 0));
        if (length >= DecoratedLength)
        {
            Vector3 side = new Vector3(mHeading.Z, 0, -mHeading.X) * (mTrack.Count % 2 == 0 ? SideDistance : -SideDistance);
            mTrack.Add(CourseTrack.Buoy($"Buoy{mTrack.Count}", mTrack.Count).At(mAt + mHeading * length / 2 + side));
        }

        mAt += mHeading * length;
    }
}
