/*
 * Keys for the calls of EventManager, where one handler per name returns a value; each string
 * equals its constant's name, so renaming one changes the key.
 */
namespace Brickyard;

/// <summary>The names of the calls of <see cref="EventManager"/>.</summary>
public static class CallID
{
    public const string GET_SOUND_VAL = nameof(GET_SOUND_VAL);
    public const string GET_MUSIC_VAL = nameof(GET_MUSIC_VAL);
    public const string GET_LANGUAGE_TYPE = nameof(GET_LANGUAGE_TYPE);
    public const string GET_DRAWLINE_LENGTH = nameof(GET_DRAWLINE_LENGTH);
    public const string GET_BRICK_REDDOT_STATUE = nameof(GET_BRICK_REDDOT_STATUE);
}
