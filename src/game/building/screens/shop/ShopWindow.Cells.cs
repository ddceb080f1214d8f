/*
 * Builds one shop cell per config row and reports how its purchase went. BuildCell clones the
 * section's template, fills it through FreeCell, ProfitCell or its own speed case, and ties the
 * button to iAPCtr.ClickButton. That call is given the section's result method, which ends in
 * FailedClick or SucceedClick. A cooled free cell also leaves its text and button in fields shared
 * with the rest of the class.
 */
using System.Globalization;

namespace Brickyard;

// The cells of the three sections, and what a purchase shows.
public sealed partial class ShopWindow
{
    private const float SecondsPerMinute = 60;

    /// <summary>
    /// The section name in ShopItemTypes does three jobs: title key, name of the template under
    /// DiamonList, and switch case. A new section needs all three, or its cell has no working
    /// button.
    /// </summary>
    private void BuildCell(Transform block, ShopItemConfig row)
    {
        block.Child("Charge/Text").SceneObject.Require<TMPLocalize>().ShowWithKey(row.ShopItemTypes);
        Transform grid = block.Child("DiamonList");
        Transform cell = Template.Instantiate(grid.Child(row.ShopItemTypes).SceneObject, grid).Transform;
        cell.SceneObject.Name = row.ID;
        cell.SceneObject.SetActive(true);
        (cell.LocalScale, cell.LocalPosition) = (Vector3.One, Vector3.Zero);
        ResourcesImage(row.Icon, cell.Child<Image>("icon"));
        Button button = cell.Child<Button>("Button");
        switch (row.ShopItemTypes)
        {
            case Free:
                FreeCell(cell, row);
                // iAPCtr is read at the press, not when the cell is built; while it is null, a
                // press does nothing.
                button.Clicked.Add(() => iAPCtr?.ClickButton(row.ID, FreeResult));
                break;
            case Profit:
                ProfitCell(cell, row);
                button.Clicked.Add(() => iAPCtr?.ClickButton(row.ID, ProfitResult));
                break;
            case Speed:
                // ItemNum is in seconds here: 150 is shown as "2.5m".
                cell.Child<Text>("Redbg/Text").Value = Number(row.ItemNum / SecondsPerMinute) + "m";
                cell.Child<Text>("Button/Text").Value = Number(row.Price);
                button.Clicked.Add(() => iAPCtr?.ClickButton(row.ID, SpeedResult));
                break;
        }
    }

    private void FreeCell(Transform cell, ShopItemConfig row)
    {
        cell.Child<Text>("Greenbg/Text").Value = "X" + Number(row.ItemNum);
        // A row with a cooldown shows its countdown and skips the ad mark, whatever its price. The
        // time left is read under CooledItem, not the row's ID, and the fields hold a single cell,
        // so a second cooled row would replace the first.
        if (row.CD > 0)
        {
            GoldTextTime = cell.Child<Text>("TipTime/Time/Text");
            // A time left below zero is shown as zero.
            GoldTextTime.Value = Utils.SecondToHour(Math.Max(0, iAPCtr!.ItemDatas[CooledItem].CD));
            FreeBtn = cell.Child("Button").SceneObject;
            GoldTime = true;
        }
        else if (row.Price >= 1) cell.Child("Button/Ad").SceneObject.SetActive(true);
    }

    private void ProfitCell(Transform cell, ShopItemConfig row)
    {
        if (row.ItemType == nameof(ItemType.gold))
        {
            cell.Child<Text>("Redbg/Gold/Text").Value = iAPCtr!.GetGoldString(row.ItemNum);
            cell.Child("Redbg/Gold").SceneObject.SetActive(true);
            TMPLocalize label = cell.Child("icon/Text").SceneObject.Require<TMPLocalize>();
            label.ShowWithKey(row.Msg);
            label.SceneObject.SetActive(true);
        }
        else
        {
            TMPLocalize name = cell.Child("Redbg/name").SceneObject.Require<TMPLocalize>();
            // A new kind of profit item needs its name key added here.
            name.ShowWithKey(row.ItemType switch
            {
                nameof(ItemType.SpeedUp) => "spUp",
                nameof(ItemType.SuperMan) => "superman",
                nameof(ItemType.GoldBrick) => "goldBrick",
                _ => "",
            });
            name.SceneObject.SetActive(true);
        }

        cell.Child<Text>("Button/Text").Value = Number(row.Price);
    }

    private void FreeResult(string id, bool success)
    {
        if (!success) FailedClick();
        else SucceedClick("Shop.Obtain", id, Number(iAPCtr!.ItemConfigs[id].ItemNum), "Diamond");
    }

    private void ProfitResult(string id, bool success)
    {
        if (!success)
        {
            FailedClick();
            return;
        }

        ShopItemConfig row = iAPCtr!.ItemConfigs[id];
        // Gold goes through GetGoldString as on the cell, not the raw ItemNum. Other goods pass no
        // amount, and ShopSucceedWindow shows the key's text when its amount is empty.
        if (row.ItemType == nameof(ItemType.gold)) SucceedClick("Shop.Obtain", id, iAPCtr.GetGoldString(row.ItemNum), "Gold");
        else SucceedClick("Shop.profitShop", id, "", "");
    }

    private void SpeedResult(string id, bool success)
    {
        if (!success) FailedClick();
        else SucceedClick("Shop.speedShop", id, "", "");
    }

    /// <summary>In its shortest form: 10, 2.5.</summary>
    private static string Number(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
