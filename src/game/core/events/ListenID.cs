/*
 * Keys under which EventManager files its listeners, grouped by the game that the names refer to.
 * Each constant's value is its own name, so a rename changes the key, and listener and notifier
 * stay in step only if both use the constant. All groups share one dictionary, so a name must be
 * unique across the games. Data travels as object[], so neither the compiler nor the bus checks
 * what a listener expects, unlike EventCenter with its typed callbacks.
 */
namespace Brickyard;

/// <summary>The names of the events of <see cref="EventManager"/>.</summary>
public static class ListenID
{
    // Hub and view framework
    public const string ENTER_HOST = nameof(ENTER_HOST);
    public const string ENTER_FIGHT = nameof(ENTER_FIGHT);
    public const string QUIT_DRAWGAME = nameof(QUIT_DRAWGAME);
    public const string LOADING_OPEN_VIEW = nameof(LOADING_OPEN_VIEW);
    public const string HIDE_ALL_PANEL = nameof(HIDE_ALL_PANEL);
    /// <summary>
    /// LanguageSetting.InitLanguage does not raise this by itself; it only stores the language and
    /// registers the call that reads it.
    /// </summary>
    public const string SETTING_LANGUAGE_REFRESH = nameof(SETTING_LANGUAGE_REFRESH);
    public const string SET_HINT_DISPLAY = nameof(SET_HINT_DISPLAY);
    public const string REFRESH_RESOURCE_VAL = nameof(REFRESH_RESOURCE_VAL);
    /// <summary>
    /// Keys are compared whole, so a listener of REFRESH_RESOURCE_VAL does not hear this one.
    /// </summary>
    public const string REFRESH_RESOURCE_VAL_ANI = nameof(REFRESH_RESOURCE_VAL_ANI);
    public const string SCENE_READY_ALL_COMPLETE = nameof(SCENE_READY_ALL_COMPLETE);
    public const string OPEN_GUIDE_VIEW = nameof(OPEN_GUIDE_VIEW);
    public const string GUIDE_ID_FINISH = nameof(GUIDE_ID_FINISH);
    public const string VIEWMASK_OPEN_VIEW = nameof(VIEWMASK_OPEN_VIEW);

    // Jelly race
    public const string OPEN_JELLY_BATTLE_VIEW = nameof(OPEN_JELLY_BATTLE_VIEW);
    /// <summary>
    /// The spelling is part of the key: a literal that spells it otherwise finds no listeners, and
    /// Notify then returns without a log entry.
    /// </summary>
    public const string OPEN_JELLY_FINSIH_VIEW = nameof(OPEN_JELLY_FINSIH_VIEW);
    public const string OPEN_JELLY_FAIL_VIEW = nameof(OPEN_JELLY_FAIL_VIEW);
    public const string OPEN_JELLY_SKIN_VIEW = nameof(OPEN_JELLY_SKIN_VIEW);
    public const string OPEN_JELLY_ROLL_VIEW = nameof(OPEN_JELLY_ROLL_VIEW);
    public const string OPEN_JELLY_SETTING_VIEW = nameof(OPEN_JELLY_SETTING_VIEW);
    public const string OPEN_JELLY_PLUSCOIN_VIEW = nameof(OPEN_JELLY_PLUSCOIN_VIEW);
    public const string OPEN_JELLY_SIGN_VIEW = nameof(OPEN_JELLY_SIGN_VIEW);
    /// <summary>
    /// Separate from OPEN_JELLY_SIGN_VIEW; whoever needs both must listen to both.
    /// </summary>
    public const string OPEN_JELLY_SIGN_EVENT = nameof(OPEN_JELLY_SIGN_EVENT);
    public const string OPEN_JELLY_SWITCH_VIEW = nameof(OPEN_JELLY_SWITCH_VIEW);
    /// <summary>
    /// Spelled unlike JELLY_BATTLE_HIT_OBSTACLE below, so take the constant and do not type the
    /// text.
    /// </summary>
    public const string JELLY_HIT_OBSTCALE_SUB_ITEM = nameof(JELLY_HIT_OBSTCALE_SUB_ITEM);
    public const string JELLY_BATTLE_DISPLAY_SHADOW = nameof(JELLY_BATTLE_DISPLAY_SHADOW);
    public const string JELLY_BATTLE_CROSS_OBSTACLE = nameof(JELLY_BATTLE_CROSS_OBSTACLE);
    public const string JELLY_BATTLE_HIT_OBSTACLE = nameof(JELLY_BATTLE_HIT_OBSTACLE);
    public const string JELLY_BATTLE_RESET = nameof(JELLY_BATTLE_RESET);
    public const string JELLY_BATTLE_HIGHSPEED = nameof(JELLY_BATTLE_HIGHSPEED);
    public const string JELLY_BATTLE_RESUMESPEED = nameof(JELLY_BATTLE_RESUMESPEED);
    public const string JELLY_BATTLE_HIDE_ESCAPERICON = nameof(JELLY_BATTLE_HIDE_ESCAPERICON);
    public const string JELLY_BATTLE_ROLE_TURN = nameof(JELLY_BATTLE_ROLE_TURN);
    public const string JELLY_BATTLE_HIDEGAMEINFO = nameof(JELLY_BATTLE_HIDEGAMEINFO);
    public const string JELLY_BATTLE_COMMON_FINISH_CLOSE = nameof(JELLY_BATTLE_COMMON_FINISH_CLOSE);
    public const string JELLY_SKIN_REFRESH = nameof(JELLY_SKIN_REFRESH);
    public const string JELLY_BOAT_MOVE = nameof(JELLY_BOAT_MOVE);

    // Jump ball
    public const string GAME_BALL_ACTIVE = nameof(GAME_BALL_ACTIVE);
    public const string GAME_BALL_SPRINT = nameof(GAME_BALL_SPRINT);
    public const string GAME_BALL_INACTIVE = nameof(GAME_BALL_INACTIVE);
    /// <summary>
    /// The prefix keeps this apart from JELLY_BATTLE_COMMON_FINISH_CLOSE, which lives in the same
    /// dictionary.
    /// </summary>
    public const string GAME_BALL_COMMON_FINISH_CLOSE = nameof(GAME_BALL_COMMON_FINISH_CLOSE);
    public const string OPEN_GAMEBALL_FINSIH_VIEW = nameof(OPEN_GAMEBALL_FINSIH_VIEW);
    public const string OPEN_GAMEBALL_HOME_VIEW = nameof(OPEN_GAMEBALL_HOME_VIEW);
    public const string OPEN_GAMEBALL_BATTLE_VIEW = nameof(OPEN_GAMEBALL_BATTLE_VIEW);
    public const string HIDE_GAMEBALL_BATTLE_VIEW = nameof(HIDE_GAMEBALL_BATTLE_VIEW);

    // Fit through the wall
    public const string OPEN_FIT_BATTLE_VIEW = nameof(OPEN_FIT_BATTLE_VIEW);
    public const string HIDE_FIT_BATTLE_VIEW = nameof(HIDE_FIT_BATTLE_VIEW);
    /// <summary>
    /// Spelled FINISH here but FINSIH in the jelly and ball names, so a key cannot be derived from
    /// another game's by swapping the prefix.
    /// </summary>
    public const string OPEN_FIT_FINISH_VIEW = nameof(OPEN_FIT_FINISH_VIEW);
    public const string OPEN_FIT_FAIL_VIEW = nameof(OPEN_FIT_FAIL_VIEW);
    public const string OPEN_FIT_SKIN_VIEW = nameof(OPEN_FIT_SKIN_VIEW);
    public const string REFRESH_FIT_RATE_VALUE = nameof(REFRESH_FIT_RATE_VALUE);
    public const string REFRESH_FIT_RATE_TYPE = nameof(REFRESH_FIT_RATE_TYPE);
    public const string HIDE_FIT_SHADOW_ROLE = nameof(HIDE_FIT_SHADOW_ROLE);
    public const string FIT_GET_SECTION_COIN = nameof(FIT_GET_SECTION_COIN);
}
