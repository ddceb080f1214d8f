namespace Brickyard;

/// <summary>Base of the records in the save. Every public property is stored; one carries <see cref="PrimaryKeyAttribute"/>.</summary>
public class BaseData
{
    private bool modify;

    /// <summary>True while the record waits for the next flush. It is written with the record and ignored when read.</summary>
    public bool IsModify => modify;

    /// <summary>Writes the record now.</summary>
    public void SaveData() => PlayerprefsDataService.UpdateData(this);

    /// <summary>For what changes with every brick: the record is written once, at the next flush.</summary>
    public void AutoSave()
    {
        PlayerprefsDataService.AutoUpdateData(this);
        modify = true;
    }

    public void Saved() => modify = false;
}
