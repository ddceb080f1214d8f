/*
 * Holds the race's courses as a table of builder functions, each of which chains the pieces of one
 * course in the order the jelly meets them. Nothing is built until an entry is called, and each
 * call starts a new Course. Every chain opens with a plain Run and closes with Run(3).Finish(),
 * which leaves clear deck at both ends. Address gives the prefab path that belongs to a level id.
 */
namespace Brickyard.Content.Jelly;

/// <summary>
/// The courses, easiest first: one shape at a time, then turns, gaps, gates and runners, then all of it at a faster beat. A wall
/// only knocks the jelly back, so every course also has a gap that drops a jelly which never changed its shape into the water.
/// </summary>
public static class Levels
{
    /// <summary>The pink of the first course, which the hub's card shows too.</summary>
    public static readonly Color[] Candy = [Color.Hex(0xFF8FB8), Color.Hex(0xFFC2DA)];
    /// <summary>
    /// The six palettes go round in the order Candy, Mint, Lemon, Berry, Sky, Peach, so level 8 is
    /// Mint again and level 13 is back at Candy. Each holds two shades of one colour, the stronger
    /// first.
    /// </summary>
    private static readonly Color[] Mint = [Color.Hex(0x5ED3B0), Color.Hex(0xA8EFD6)];
    /// <summary>
    /// Used by levels 3 and 9.
    /// </summary>
    private static readonly Color[] Lemon = [Color.Hex(0xFFC531), Color.Hex(0xFFE58A)];
    /// <summary>
    /// Used by levels 4 and 10.
    /// </summary>
    private static readonly Color[] Berry = [Color.Hex(0xA66BFF), Color.Hex(0xD2B5FF)];
    /// <summary>
    /// Used by levels 5 and 11.
    /// </summary>
    private static readonly Color[] Sky = [Color.Hex(0x2F9BFF), Color.Hex(0x9AD3FF)];
    /// <summary>
    /// Used by levels 6 and 12, the last before the palettes start again.
    /// </summary>
    private static readonly Color[] Peach = [Color.Hex(0xFF8A5C), Color.Hex(0xFFC7A8)];

    /// <summary>
    /// Ids start at 1 but All is indexed from 0, so level 3 has the address ending in Level3.prefab
    /// and its builder is All[2]. The name that each course is given repeats the same number, so
    /// inserting or moving a course means renumbering the names after it. Within a course the turns
    /// alternate between right and left, which keeps its heading at most one turn away from the one
    /// it started with; two turns the same way in a row would break that.
    /// </summary>
    public static string Address(int id) => $"{GameContent.Root}JellySection/Level{id}.prefab";

    /// <summary>By level id, from 1.</summary>
    public static readonly Func<SceneObject>[] All =
    [
        () => new Course("Level1", Candy).Run(6).Coins(4).Wall(Hole.Flat).Rails(4).Run(2).Coins(3).Wall(Hole.Tall).Run(2).Wall(Hole.Square)
            .Run(3).Finish(),
        () => new Course("Level2", Mint).Run(5).Wall(Hole.Flat).Coins(3).Turn(right: true).Coins(4).Wall(Hole.Tall).Ticket()
            .Turn(right: false).Wall(Hole.Wide).Rails(5).Run(2).Coins(3).Wall(Hole.Narrow).Run(3).Finish(),
        () => new Course("Level3", Lemon).Run(5).Coins(3).Rails(5).Run(2).Wall(Hole.Tall).Gate().Wall(Hole.Square).Turn(right: false)
            .Ticket().Wall(Hole.Flat).Rails(6).Run(2).Wall(Hole.Narrow).Run(3).Finish(),
        () => new Course("Level4", Berry).Run(4).Runner(4).Wall(Hole.Square).Coins(5).Wall(Hole.Flat).Turn(right: true)
            .Wall(Hole.Narrow).Ticket().Gate().Wall(Hole.Wide).Rails(7).Run(2).Wall(Hole.Tall).Run(3).Finish(),
        () => new Course("Level5", Sky).Run(4).Coins(4).Wall(Hole.Tall).Wall(Hole.Flat).Gate().Turn(right: false).Rails(5).Run(2)
            .Wall(Hole.Square).Coins(4).Wall(Hole.Narrow).Turn(right: true).Wall(Hole.Wide).Wall(Hole.Tall).Run(3).Finish(),
        () => new Course("Level6", Peach).Run(4).Wall(Hole.Square).Wall(Hole.Tall).Coins(3).Rails(6).Wall(Hole.Flat).Turn(right: true)
            .Ticket().Wall(Hole.Narrow).Gate().Wall(Hole.Wide).Turn(right: false).Coins(5).Wall(Hole.Square).Run(3).Finish(),
        () => new Course("Level7", Candy).Run(4).Runner(4).Wall(Hole.Tall).Wall(Hole.Flat).Wall(Hole.Tall).Coins(4).Turn(right: false)
            .Rails(6).Run(2).Wall(Hole.Narrow).Ticket().Wall(Hole.Square).Turn(right: true).Gate().Wall(Hole.Wide).Run(3).Finish(),
        () => new Course("Level8", Mint).Run(4).Wall(Hole.Flat).Rails(5).Run(1).Wall(Hole.Tall).Coins(3).Turn(right: true).Wall(Hole.Square)
            .Wall(Hole.Flat).Gate().Ticket().Turn(right: false).Rails(8).Run(2).Wall(Hole.Narrow).Wall(Hole.Wide).Run(3).Finish(),
        () => new Course("Level9", Lemon).Run(4).Runner(5).Wall(Hole.Narrow).Wall(Hole.Flat).Coins(4).Wall(Hole.Square).Turn(right: false)
            .Rails(6).Wall(Hole.Tall).Turn(right: true).Ticket().Wall(Hole.Wide).Gate().Wall(Hole.Tall).Rails(5).Run(2).Wall(Hole.Square)
            .Run(3).Finish(),
        () => new Course("Level10", Berry).Run(4).Wall(Hole.Tall).Wall(Hole.Flat).Wall(Hole.Tall).Wall(Hole.Flat).Coins(4).Turn(right: true)
            .Rails(7).Run(1).Wall(Hole.Square).Ticket().Turn(right: false).Wall(Hole.Narrow).Wall(Hole.Wide).Gate().Rails(6).Run(2)
            .Wall(Hole.Tall).Run(3).Finish(),
        () => new Course("Level11", Sky).Run(4).Runner(5).Wall(Hole.Square).Rails(6).Wall(Hole.Tall).Coins(5).Turn(right: false)
            .Wall(Hole.Flat).Wall(Hole.Narrow).Ticket().Turn(right: true).Rails(6).Run(1).Wall(Hole.Square).Gate().Wall(Hole.Tall)
            .Wall(Hole.Wide).Turn(right: false).Wall(Hole.Flat).Run(3).Finish(),
        () => new Course("Level12", Peach).Run(4).Wall(Hole.Flat).Wall(Hole.Tall).Rails(5).Wall(Hole.Narrow).Coins(4).Turn(right: true)
            .Wall(Hole.Square).Wall(Hole.Flat).Ticket().Rails(7).Wall(Hole.Tall).Turn(right: false).Gate().Wall(Hole.Wide).Wall(Hole.Square)
            .Rails(6).Run(1).Wall(Hole.Tall).Wall(Hole.Flat).Run(3).Finish(),
        () => new Course("Level13", Candy).Run(4).Runner(5).Wall(Hole.Tall).Wall(Hole.Square).Wall(Hole.Flat).Rails(6).Wall(Hole.Narrow)
            .Turn(right: false).Coins(5).Wall(Hole.Wide).Wall(Hole.Tall).Ticket().Turn(right: true).Rails(8).Wall(Hole.Square).Gate()
            .Wall(Hole.Flat).Wall(Hole.Narrow).Turn(right: false).Rails(6).Run(1).Wall(Hole.Tall).Run(3).Finish(),
    ];
}
