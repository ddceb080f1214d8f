/*
 * Builds the map's items and sets each one's state when Show runs. Items are addressed by a flat
 * index that runs through the worlds in order and is shared by list, jianzhu and jianzhu_pos,
 * while b and id are building IDs. Show first creates the items, then draws each by its state, and
 * then lets ActiveBuildLock and DottedLineClick mark the buildings that are open but unfinished.
 * TurnLight and RestoreLight change the scene's light and put it back.
 */
namespace Brickyard;

// Building the map: one item per flat building, each showing its building's state.
public sealed partial class NewBuildingMapWindow
{
    private const float CloudTravel = 2605;
    private const float CloudSeconds = 60;

    /// <summary>In pixels from each item's anchor.</summary>
    private static readonly (string Child, Vector3 Shift)[] Shifts =
    [
        ("box", new(0, 30, -60)), ("Type", new(0, 50, -100)), ("Triangle", new(0, 50, -100)), ("Award", new(0, 30, -60)),
        ("btn", new(0, -120, 0)), ("HideBtn", new(150, -60, -150)), ("Time", new(0, 20, -150)),
    ];

    private void Show()
    {
        Cloud.TweenLocalPosition(Axis.X, CloudTravel, CloudSeconds).Yoyo();
        // Reset first, because OtherBuilding sets the fill only for buildings that are partly
        // built.
        foreach (Image picture in jianzhu) picture.FillAmount = 1;
        CreateItem();
        wiring.OnPress(BuildActive, BuildAndVisit);
        // Must go upwards: an open building switches on the box of the item after it, and that
        // item's own turn may then hide it again.
        for (int i = 0; i < list.Count; i++) ShowItem(i);
        // Comes before the next two calls, which switch these markers on; FingerEffectClick also
        // picks its finger by which one is already active.
        ResetInfo();
        ActiveBuildLock();
        DottedLineClick();
        CenterPos();
    }

    private void CreateItem()
    {
        int n = 0;
        foreach (List<int> world in m_mapctr!.MapBuildings.Values)
        {
            foreach (int _ in world)
            {
                // Buildings beyond the last anchor get no item, so list may be shorter than the
                // number of buildings.
                if (n >= jianzhu_pos.Count) return;
                Transform anchor = jianzhu_pos[n];
                Transform item = Template.Instantiate(Item, itemlist).Transform;
                // Raises n while naming, so the item at flat index 0 is named "1".
                item.SceneObject.Name = (++n).ToString(System.Globalization.CultureInfo.InvariantCulture);
                (item.LocalScale, item.Position) = (Vector3.One, anchor.Position);
                foreach (var (child, shift) in Shifts)
                {
                    Transform part = item.Child(child);
                    part.Position = anchor.Position;
                    // Only X and Y of the shift count: HideBtn moves by (150, -60, 0) from the
                    // anchor.
                    part.LocalPosition += shift with { Z = 0 };
                }

                item.SceneObject.SetActive(true);
                list.Add(item);
            }
        }
    }

    private void ShowItem(int i)
    {
        int b = BuildingOf(i);
        BuildingData data = buildingDatas[b];
        string name = m_mapctr!.BuildingsConfig[b].Name;
        TMPLocalize plate = Part(i, "btn/Text").SceneObject.Require<TMPLocalize>();
        plate.ShowWithKey(name);
        Image picture = jianzhu[i];
        picture.Sprite = UIRes.LoadSpriteResources($"NewMap/build_{b}", resident: true);
        // Hidden by default; the state methods and DottedLineClick show it where it is wanted.
        picture.SceneObject.SetActive(false);
        Transform popup = Part(i, "HideBtn");
        int flat = i;
        wiring.OnPress(popup.Child<Button>("BuildBtn"), () => GoTo(flat));
        wiring.OnPress(popup.Child<Button>("VisitBtn"), () => GoTo(flat));
        wiring.OnPress(picture.SceneObject.Require<Button>(), () => InputBtn(flat, 0));
        wiring.OnPress(
            Part(i, "Award/BuildGold").SceneObject.Require<Button>(), () => GoldGet_BtnClick(Part(flat, "Award/BuildGold").SceneObject));
        // Runs before the state methods, which switch the Award part off for unfinished buildings
        // and must have the last word.
        ISGoldGet(i);
        CloudBGSetAct(i, b, data);
        if (b == id) BeBeingBuilding(i, data, picture);
        else OtherBuilding(i, b, data, picture, plate, name);
    }

    // In effect a cloud lies over every locked building.
    private void CloudBGSetAct(int i, int b, BuildingData data)
    {
        if (i >= CloudBG.Count) return;
        // Comes down to three conditions: locked, unfinished and not the current building. With id
        // 3, locked and unfinished buildings 2 and 5 are covered, but 3 is not.
        CloudBG[i].SceneObject.SetActive(data.Lock && (b > id || (!data.BuildingFinish && b != id)) && !data.BuildingFinish);
    }

    /// <summary>
    /// Draws the current building and keeps its picture in imagebuild, set before IStart is raised.
    /// </summary>
    private void BeBeingBuilding(int i, BuildingData data, Image picture)
    {
        imagebuild = picture;
        picture.SceneObject.SetActive(true);
        Show(i, "btn/white", true);
        Show(i, "btn/gray", false);
        Show(i, "box", false);
        Show(i, "Triangle", true);
        if (data.BuildingFinish) Show(i, "Type", false);
        else
        {
            Show(i, "Type", true);
            Show(i, "Award", false);
            Part(i, "Type/Text").SceneObject.Require<TMPLocalize>().ShowWithKey("NewBuildingMapWindow.Type");
        }

        IStart = true;
    }

    /// <summary>
    /// An unfinished building is first drawn as locked, and a truly locked one stops there. An open
    /// one goes on to get its picture, its plate and the white background that finished buildings
    /// share.
    /// </summary>
    private void OtherBuilding(int i, int b, BuildingData data, Image picture, TMPLocalize plate, string name)
    {
        Show(i, "Triangle", false);
        Show(i, "Type", false);
        if (data.BuildingFinish)
        {
            picture.SceneObject.SetActive(true);
            plate.ShowWithKey(name);
            Show(i, "box", false);
        }
        else
        {
            plate.ShowWithKey("locked");
            Show(i, "btn/white", false);
            Show(i, "btn/gray", true);
            Show(i, "Award", false);
            Show(i, "btn", false);
            // Marks the next in line while the current one is still being built: with id 3 that is
            // building 4.
            if (b == id + 1 && !buildingDatas[id].BuildingFinish) Show(i, "box", true);
            if (data.Lock) return;

            // The item after this one may be missing: the last building has none.
            if (i + 1 < list.Count) Show(i + 1, "box", true);
            // Uncounted bricks give an empty picture here; 45 of 60 fills it to 0.75.
            picture.FillAmount = data.TotalBrickCount == 0 ? 0 : (float)data.FinishBrickCount / data.TotalBrickCount;
            picture.SceneObject.SetActive(true);
            Show(i, "btn", true);
        }

        Show(i, "btn/white", true);
        Show(i, "btn/gray", false);
    }

    private void ResetInfo()
    {
        DottedLine.Child("1").SceneObject.SetActive(false);
        DottedLine.Child("2").SceneObject.SetActive(false);
        FingerEffect1.SetActive(false);
        FingerEffect2.SetActive(false);
    }

    private void ActiveBuildLock()
    {
        for (int i = 0; i < list.Count; i++)
        {
            int b = BuildingOf(i);
            BuildingData data = buildingDatas[b];
            if (data.Lock || data.BuildingFinish || b == id) continue;
            // OtherBuilding left the "locked" text on this plate, so the name is put back.
            Part(i, "btn/Text").SceneObject.Require<TMPLocalize>().ShowWithKey(m_mapctr!.BuildingsConfig[b].Name);
            Show(i, "btn/white", true);
            Show(i, "btn/gray", false);
            FingerEffectClick(i);
        }
    }

    private void FingerEffectClick(int i)
    {
        // Reuses a button that is already there and adds one only where the image has none.
        Button box = Part(i, "box/boximage").SceneObject.Get<Button>() ?? Part(i, "box/boximage").SceneObject.Add<Button>();
        int flat = i;
        wiring.OnPress(box, () => InputBtn(flat, 1));
        // There are two fingers: the first call takes FingerEffect1, and any call after it takes
        // FingerEffect2, moving it if it is already in use.
        SceneObject finger = FingerEffect1.ActiveSelf ? FingerEffect2 : FingerEffect1;
        finger.SetActive(true);
        finger.Transform.Position = list[i].Position;
        finger.GetInChildren<ParticleEmitter>()?.Play();
    }

    private void DottedLineClick()
    {
        int c = 0;
        for (int i = 0; i < list.Count; i++)
        {
            BuildingData data = DataOf(i);
            if (data.Lock || data.BuildingFinish) continue;
            // Only outlines "1" and "2" are used, so c goes 1, 2, 2 and a third open building
            // moves the second outline. Unlike ActiveBuildLock, this loop includes the current
            // building.
            c = Math.Min(c + 1, 2);
            Transform outline = DottedLine.Child(c.ToString(System.Globalization.CultureInfo.InvariantCulture));
            outline.SceneObject.SetActive(true);
            outline.Position = list[i].Position;
            jianzhu[i].SceneObject.SetActive(true);
        }
    }

    /// <summary>Scrolls the map so that the building under construction stands in the middle of the screen.</summary>
    private void CenterPos()
    {
        int flat = m_mapctr!.User.AtBuilding;
        if (flat < 0 || flat >= list.Count) return;
        float viewport = Center.Transform.Parent!.SceneObject.Require<RectNode>().Rect.Height, height = Center.SizeDelta.Y;
        // For a map 3000 high in a viewport of 2000, an item at Y 300 gives 1500 - 1000 - 300 =
        // 200. The clamp keeps the scroll between 0 and 1000, so an item at -900 gives 1400 and
        // stops at 1000. A map shorter than the viewport stays at 0.
        float top = height / 2 - viewport / 2 - list[flat].LocalPosition.Y;
        Center.AnchoredPosition = new Vector2(0, Maths.Clamp(top, 0, Math.Max(0, height - viewport)));
    }

    /// <summary>
    /// Saves the light's values before changing them. Call RestoreLight before turning it again, or
    /// the changed values would be saved as the ones to restore.
    /// </summary>
    private void TurnLight()
    {
        lightTurned = false;
        if (Scenes.Find("Directional Light")?.Get<Light>() is not { } sun) return;
        lightTurned = true;
        (lightrotate, lightintensity, shadowStrength) = (sun.Transform.EulerAngles, sun.Intensity, sun.ShadowStrength);
        (sun.Transform.EulerAngles, sun.Intensity, sun.ShadowStrength) = (new Vector3(10, 30, 0), 0.7f, 0.6f);
    }

    private void RestoreLight()
    {
        // Does nothing unless TurnLight found a light, so the saved fields are never applied
        // before they are set.
        if (!lightTurned || Scenes.Find("Directional Light")?.Get<Light>() is not { } sun) return;
        lightTurned = false;
        (sun.Transform.EulerAngles, sun.Intensity, sun.ShadowStrength) = (lightrotate, lightintensity, shadowStrength);
    }
}
