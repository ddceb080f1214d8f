namespace Brickyard;

/// <summary>Two things that a player does for the first time only once.</summary>
public class UserActionData : BaseData
{
    [PrimaryKey]
    public string name { get; private set; } = "userActionData";

    public bool FirstRewardVideoAD { get; private set; }

    public bool SecondDayLogin { get; private set; }

    public void FirstRewardVideoFinish()
    {
        FirstRewardVideoAD = true;
        SaveData();
    }

    public void SecondDayLoginFinish()
    {
        SecondDayLogin = true;
        SaveData();
    }
}
