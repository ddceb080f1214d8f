/*
 * Fills a reusable row from the tool at a given index. onUpdateItem first clears the handlers of
 * all three buttons, then CheckSelected and ShowPrice add back those that the tool's state allows.
 * That state is made of the tool's Locked, CanUnlock and BuildFinish flags and the selected and
 * used ids in UserTool. Presses change the model first: Select broadcasts a change that makes the
 * list refresh, Equip leaves the workshop, and Unlock refills this row.
 */
using System.Globalization;

namespace Brickyard;

/// <summary>A row of the tool list: the tool's picture, number and state, and its buttons to select, unlock and equip it.</summary>
public sealed class ToolBuildScrollItem : Component, IRecycledRow
{
    public Button bgButton = null!;
    public SceneObject selected = null!;
    public Text indexText = null!;
    public Text brickNumText = null!;
    public Image logoImage = null!;
    public TMPLocalize toolMessage = null!;
    public SceneObject cantunLock = null!;
    public SceneObject canunLock = null!;
    public Button adButton = null!;
    public Image adImage = null!;
    public Text toolPrice = null!;
    public Button useButton = null!;
    public ButtonScaleEffect adButtonScale = null!;
    public Color gray = Color.Hex(0x8A8094);
    public Color orange = Color.Hex(0xFF8A30);

    private ToolData toolData = null!;
    private ToolConfigData toolConfig = null!;
    private UserTool m_userTool = null!;

    public int DataIndex { get; set; }

    public void onUpdateItem(int index)
    {
        DataIndex = index;
        (toolData, toolConfig) = (GameData.Instance.UserToolsData[index], ToolConfigModel.GetToolsConfigData()[index]);
        m_userTool = GameData.Instance.UserToolData;
        // Ids count from 0 and the player's numbers from 1, so id 0 reads as 1.
        indexText.Value = (toolData.Id + 1).ToString(CultureInfo.InvariantCulture);
        logoImage.Sprite = UIRes.LoadSpriteResources($"Construction/tool{toolData.Id}", resident: true);
        brickNumText.Value = $"x{toolConfig.Count.ToString(CultureInfo.InvariantCulture)}";
        // The same row is filled many times; without this, handlers would pile up and one press
        // would act repeatedly.
        bgButton.Clicked.RemoveAll();
        adButton.Clicked.RemoveAll();
        useButton.Clicked.RemoveAll();
        useButton.SceneObject.SetActive(false);
        CheckSelected();
        SetToolMessage();
        cantunLock.SetActive(!toolData.CanUnlock);
        canunLock.SetActive(toolData.CanUnlock);
        adButton.SceneObject.SetActive(toolData is { CanUnlock: true, Locked: true });
        if (toolData is { CanUnlock: true, Locked: true }) ShowPrice();
    }

    /// <summary>
    /// Only adds handlers and only turns the use button on, so it relies on onUpdateItem having
    /// cleared and hidden them. The use button is for a selected, finished tool that is not yet the
    /// one in use.
    /// </summary>
    public void CheckSelected()
    {
        bool isSelected = m_userTool.SelectedToolId == toolData.Id;
        selected.SetActive(isSelected);
        if (isSelected && toolData.BuildFinish && m_userTool.UserToolId != toolData.Id)
        {
            useButton.SceneObject.SetActive(true);
            useButton.Clicked.Add(Equip);
        }

        // A tool that can be unlocked may be selected before it is bought; one still out of reach
        // may not.
        bgButton.Interactable = !(toolData.Locked && !toolData.CanUnlock);
        if (bgButton.Interactable) bgButton.Clicked.Add(Select);
    }

    public void SetToolMessage()
    {
        toolMessage.SceneObject.SetActive(true);
        toolMessage.text.Color = gray;
        // The first match wins, so the tool in use reads "inUse" even when it is also finished.
        // Null remains for a locked tool that can be unlocked, whose row shows its price instead.
        string? key = toolData switch
        {
            _ when m_userTool.UserToolId == toolData.Id => "inUse",
            { BuildFinish: true } => "have",
            { Locked: false } => "dazao",
            { CanUnlock: false } => "locked",
            _ => null,
        };

        if (key == null) toolMessage.SceneObject.SetActive(false);
        else toolMessage.ShowWithKey(key);
        if (key == "inUse") toolMessage.text.Color = orange;
    }

    private void ShowPrice()
    {
        toolPrice.Value = NumUtils.SimpleToNormalValue(NumUtils.Parse(toolConfig.Price));
        bool canPay = ToolBuildController.Instance.CanAfford(toolData.Id);
        // A null material draws the picture in its normal colors.
        adImage.Material = canPay ? null : MatRes.GrayUIMaterial;
        adImage.TakesTaps = canPay;
        adButtonScale.Enabled = canPay;
        adButton.Clicked.Add(Unlock);
    }

    private void Select()
    {
        m_userTool.ViewChangeSelect(toolData.Id);
        EventCenter.Broadcast(EGameEvent.toolBuild_ViewChangeSelect, toolData.Id);
    }

    private void Equip()
    {
        m_userTool.ChangeTool(toolData.Id);
        ToolBuildController.Instance.ChangeToPage0();
    }

    private void Unlock()
    {
        ToolBuildController.Instance.AdUnlockTool(DataIndex);
        onUpdateItem(DataIndex);
    }
}
