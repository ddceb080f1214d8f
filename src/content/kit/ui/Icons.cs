/*
 * Gives the icons' addresses as compile-time strings, each made of Folder and a picture's name.
 * Nothing is loaded here, and Sprites.Get throws for an address without a sprite, so a constant
 * and its baked picture must be added, renamed or removed together. Because these are constants,
 * code in another assembly keeps the old text until it is rebuilt, and ButtonStyle can read
 * Icons.Video in a static initializer without depending on initialization order.
 */
namespace Brickyard.Content;

/// <summary>The addresses of the shared icons: square, outlined in ink, sharp up to about 200 pixels.</summary>
public static class Icons
{
    /// <summary>
    /// KitPack puts each address that starts with this into the inline atlas, whether or not it has
    /// a constant here. The closing slash keeps a sibling such as "Sprites/icons-old/" out of that
    /// match.
    /// </summary>
    internal const string Folder = "Sprites/icons/";

    // White signs, for coloured buttons.
    public const string Alert = Folder + "alert";
    public const string Back = Folder + "back";
    /// <summary>
    /// Ui.CloseButton shows this at 116 * 0.58, about 67 pixels.
    /// </summary>
    public const string Close = Folder + "close";
    public const string Confirm = Folder + "confirm";
    /// <summary>
    /// Ui.Dropdown tints this with Palette.Ink for its arrow, which relies on the picture being
    /// white.
    /// </summary>
    public const string Down = Folder + "down";
    public const string Left = Folder + "left";
    public const string Menu = Folder + "menu";
    public const string Minus = Folder + "minus";
    public const string Music = Folder + "music";
    public const string Pause = Folder + "pause";
    public const string Play = Folder + "play";
    public const string Plus = Folder + "plus";
    public const string Question = Folder + "question";
    public const string Retry = Folder + "retry";
    public const string Right = Folder + "right";
    public const string Skip = Folder + "skip";
    /// <summary>
    /// On and off are two pictures, so showing the other state means setting another sprite.
    /// </summary>
    public const string SoundOff = Folder + "sound-off";
    public const string SoundOn = Folder + "sound-on";
    public const string Swipe = Folder + "swipe";
    public const string Up = Folder + "up";

    // Pictures in colour.
    public const string Anvil = Folder + "anvil";
    public const string Bolt = Folder + "bolt";
    public const string Brick = Folder + "brick";
    public const string Bricks = Folder + "bricks";
    public const string Calendar = Folder + "calendar";
    public const string Chat = Folder + "chat";
    public const string Chest = Folder + "chest";
    public const string Clock = Folder + "clock";
    public const string Coin = Folder + "coin";
    /// <summary>
    /// Lookup goes by the text, not the constant's name: CoinBag may be renamed in code alone, but
    /// "coin-bag" must match the baked sprite.
    /// </summary>
    public const string CoinBag = Folder + "coin-bag";
    public const string Coins = Folder + "coins";

    /// <summary>The small games' wallet, which is not the building game's gold.</summary>
    public const string GameCoin = Folder + "game-coin";

    /// <summary>A heap of the small games' coins, for their rewards; <see cref="Coins"/> is the building game's gold.</summary>
    public const string GameCoins = Folder + "game-coins";
    public const string CookHat = Folder + "cook-hat";
    public const string Cross = Folder + "cross";
    public const string Crown = Folder + "crown";
    public const string Diamond = Folder + "diamond";
    public const string Dice = Folder + "dice";
    public const string Dislike = Folder + "dislike";
    public const string Document = Folder + "document";
    public const string Earning = Folder + "earning";
    public const string Eye = Folder + "eye";
    public const string Fire = Folder + "fire";
    public const string Flag = Folder + "flag";
    public const string Gamepad = Folder + "gamepad";
    public const string Gear = Folder + "gear";
    public const string Gift = Folder + "gift";
    public const string Globe = Folder + "globe";
    public const string GoldBrick = Folder + "gold-brick";
    public const string Hammer = Folder + "hammer";
    public const string Heart = Folder + "heart";
    public const string Helicopter = Folder + "helicopter";
    public const string Helper = Folder + "helper";
    public const string Home = Folder + "home";
    public const string Info = Folder + "info";
    public const string Key = Folder + "key";
    public const string LevelUp = Folder + "level-up";
    public const string Like = Folder + "like";
    public const string Lock = Folder + "lock";
    public const string Mail = Folder + "mail";
    public const string Map = Folder + "map";
    public const string Meal = Folder + "meal";
    public const string Moon = Folder + "moon";
    public const string Offline = Folder + "offline";
    public const string Piece = Folder + "piece";
    public const string Pin = Folder + "pin";
    public const string Rocket = Folder + "rocket";
    public const string Screw = Folder + "screw";
    public const string Screwdriver = Folder + "screwdriver";
    public const string Seat = Folder + "seat";
    public const string Shirt = Folder + "shirt";
    public const string Shop = Folder + "shop";
    public const string Speed = Folder + "speed";
    public const string Star = Folder + "star";
    public const string StarEmpty = Folder + "star-empty";
    public const string Tick = Folder + "tick";
    public const string Ticket = Folder + "ticket";
    public const string Trophy = Folder + "trophy";
    public const string Truck = Folder + "truck";
    public const string Upgrade = Folder + "upgrade";
    public const string VibrationOff = Folder + "vibration-off";
    public const string VibrationOn = Folder + "vibration-on";
    /// <summary>
    /// ButtonStyle.Video carries this address, and Ui.Button falls back on it when its icon
    /// argument is null. Another icon passed there replaces it, but passing null does not leave the
    /// button without one.
    /// </summary>
    public const string Video = Folder + "video";
    public const string Worker = Folder + "worker";
    public const string Workers = Folder + "workers";
    public const string Wrench = Folder + "wrench";
}
