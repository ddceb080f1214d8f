/*
 * Keeps one tool's progress through the workshop, saving after every change made by its methods.
 * ToolBuildGame counts the pieces, marks the tool finished and then offers the one with the next
 * id.
 */
namespace Brickyard;

/// <summary>What is saved of one tool. It is offered, then unlocked, then forged piece by piece.</summary>
public sealed class ToolData : BaseData
{
    public ToolData() { }

    /// <summary>
    /// Fills in the starting values without saving them; Reset writes the same values and does
    /// save.
    /// </summary>
    public ToolData(int id)
    {
        Id = id;
        SetDefaults();
    }

    [PrimaryKey]
    public int Id { get; set; }

    public int Level { get; set; }

    /// <summary>It is offered, or beyond that.</summary>
    public bool CanUnlock { get; set; }

    public bool Locked { get; set; }

    public int ToolBuildTimer { get; set; }

    public int ToolPieceCounter { get; set; }

    public bool BuildFinish { get; set; }

    public void UnlockTool()
    {
        Locked = false;
        SaveData();
    }

    public void SetCanUnlock()
    {
        CanUnlock = true;
        SaveData();
    }

    public void SetFinish()
    {
        BuildFinish = true;
        SaveData();
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.Actionflow, "7", $"{Id:00}");
    }

    public void TimerUpdate(int seconds)
    {
        ToolBuildTimer = seconds;
        SaveData();
    }

    public void PieceCounterUpdate(int pieces)
    {
        ToolPieceCounter = pieces;
        SaveData();
    }

    public void Reset()
    {
        SetDefaults();
        SaveData();
    }

    /// <summary>
    /// Tool 0 starts finished and unlocked, tool 1 locked but on offer, and tool 2 and later locked
    /// and not yet on offer.
    /// </summary>
    private void SetDefaults() => (Level, ToolPieceCounter, BuildFinish, Locked, CanUnlock) = (0, 0, Id == 0, Id != 0, Id <= 1);
}
