/*
 * Fills the rows that OnOpen has just made, in their order in the list. FillRows decides what each
 * row is: a building, the crossing to the other world, or the closing "comingSoon" row.
 * ShowBuilding then picks the locked, finished or under-construction look. For the last of these
 * it also stores the row's widgets in the shared fields that OnFrame updates. Rows are fresh
 * copies of the template, so parts are only ever switched on.
 */
namespace Brickyard;

// What each row of the older list shows.
public sealed partial class BuildingSelectWindow
{
    private static readonly Color Grey = Color.FromBytes(150, 150, 150, 255);

    private void FillRows(List<int> world, string worldName)
    {
        // offset skips the crossing row. A world of five has seven rows: 0 and 1 show buildings 0
        // and 1, row 2 crosses, rows 3 to 5 show buildings 2 to 4, and row 6 is still to come.
        int offset = 0, current = 0;
        for (int r = 0; r < list.Count; r++)
        {
            Transform row = list[r].Transform;
            if (r == list.Count - 1)
            {
                Show(row, "comingSoon");
                continue;
            }

            if (r == SwitchRow)
            {
                SceneObject crossing = row.Child("GoToMainland").SceneObject;
                string other = WorldLook.MapkeyNegation(worldName);
                WorldLook.Apply(crossing, other, other == WorldLook.SeaLand ? WorldLook.Blue : WorldLook.Green);
                crossing.SetActive(true);
                crossing.Require<Button>().Clicked.Add(MapJump_OnClick);
                offset = 1;
                continue;
            }

            if (r - offset < world.Count && ShowBuilding(row, world[r - offset])) current = r;
        }

        // Only the look changes: the button stays wired, and SwitchWorld decides whether the
        // crossing is allowed.
        if (m_user!.AtWorld == 0 && current <= 1) GreyCrossing(list[SwitchRow].Transform.Child("GoToMainland"));
    }

    /// <returns>True for the building under construction.</returns>
    private bool ShowBuilding(Transform row, int b)
    {
        string name = m_mapctr!.BuildingsConfig[b].Name;
        row.Child("bluebg/name").SceneObject.Require<TMPLocalize>().ShowWithKey(name);
        BuildingData data = buildingDatas[b]!;
        // Any unfinished building other than the current one is drawn as locked, without reading
        // its Lock flag.
        if (b != id && !data.BuildingFinish)
        {
            row.Child("graybg/name").SceneObject.Require<TMPLocalize>().ShowWithKey(name);
            row.Child<Image>("graybg/Shape").Sprite = PictureOf(b);
            Show(row, "graybg");
            return false;
        }

        Image head = row.Child<Image>("bluebg/Head/Image");
        head.Sprite = PictureOf(b);
        Show(row, "bluebg");
        if (data.BuildingFinish)
        {
            Show(row, "bluebg/type/Completebg");
            // VisitBtn_OnClick climbs three parents from this button to read the row's number, so
            // its depth in the template matters.
            Transform visit = Show(row, "bluebg/Schedule/VisitBtn");
            visit.SceneObject.Require<Button>().Clicked.Add(() => VisitBtn_OnClick(visit.SceneObject));
            if (b == id && row.SceneObject.Get<Button>() is { } own) (own.Enabled, own.Interactable) = (false, false);
            return false;
        }

        Show(row, "bluebg/type/Proceed");
        Show(row, "bluebg/Schedule/BuildBtn").SceneObject.Require<Button>().Clicked.Add(BuildBtn_OnClick);
        Build = row.Child("bluebg/Schedule").SceneObject;
        slider = Show(row, "bluebg/Slider").SceneObject.Require<Slider>();
        slidertext = row.Child<Text>("bluebg/Slider/Text");
        Worke = row.Child<Text>("bluebg/Slider/Worke");
        HeadImage = head;
        // Set after all the widgets are stored, as OnFrame uses them unchecked once this is true.
        IStart = true;
        return true;
    }

    /// <summary>
    /// The file names differ in case between worlds: "building" in world 0, "Building" elsewhere.
    /// </summary>
    private Sprite? PictureOf(int b) =>
        UIRes.LoadSpriteResources(m_user!.AtWorld == 0 ? $"Construction/building{b}" : $"Construction/Building{b}", resident: true);

    private static void GreyCrossing(Transform crossing)
    {
        foreach (Image image in crossing.SceneObject.GetAllInChildren<Image>(includeInactive: true)) image.Material = MatRes.GrayUIMaterial;
        crossing.Child<Text>("text").Color = Grey;
    }

    private static Transform Show(Transform row, string path)
    {
        Transform part = row.Child(path);
        part.SceneObject.SetActive(true);
        return part;
    }
}
