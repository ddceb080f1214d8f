namespace Brickyard;

/// <summary>The record of which page the building game shows.</summary>
public class WindowData : BaseData
{
    public WindowData() { }

    public WindowData(int page) => (name, AtPage) = ("windowData", page);

    [PrimaryKey]
    public string? name { get; set; }

    /// <summary>0 for the building site, 1 for the workshop.</summary>
    public int AtPage { get; set; }

    public void ChangePage(int page)
    {
        AtPage = page;
        SaveData();
    }
}
