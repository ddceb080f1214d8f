namespace Brickyard;

/// <summary>The numbers of the canteen and its helicopter. Times are seconds, speeds world units a second.</summary>
public static class TemWkConfigModel
{
    public const float TEMWORKER_WORK_TIME = 75;

    /// <summary>What the offline popup promises; the ad table's row is what it pays.</summary>
    public const int TEM_OFFLINE_RATIO = 3;

    public const float TEM_MOVE_SPEED = 5;
    public const int BASE_HELICOPTER_SEATS = 15;
    public const int ADD_HELICOPTER_SEATS_COUNT = 5;
    public const int ADD_HELICOPTER_SEATS_TIMES = 3;

    /// <summary>Free flights a day.</summary>
    public const int BASE_FLIGHT_TIMES = 3;

    public const int CLICK_BUFF_MUL = 2;
    public const int AD_SPEED_BUFF_MUL = 10;
    public const float AD_SPEED_BUFF_TIME = 30;
    public const float EAT_FOOD_TIME = 30;
    public const float COOK_COOKFOODTIME = 4.4f;
    public const float MOVE_TO_HELICOPTER = 5;

    /// <summary>One meal cooked and eaten.</summary>
    public const float SecondsPerSeat = EAT_FOOD_TIME + COOK_COOKFOODTIME;

    public static int SeatsAfter(int upgrades) => BASE_HELICOPTER_SEATS + ADD_HELICOPTER_SEATS_COUNT * upgrades;
}
