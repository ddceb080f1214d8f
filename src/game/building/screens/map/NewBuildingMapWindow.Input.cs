using System.Collections;
using System.Globalization;

namespace Brickyard;

// What a press on the map does: the choice of building or visiting, and the gold of finished buildings.
public sealed partial class NewBuildingMapWindow
{
    private const float TipRise = 200;
    private const float TipSeconds = 1.4f;
    private const float AwardSeconds = 2;

    // Pixels between a tip and the screen's edge.
    private const float TipRoom = 16;
    private static readonly Vector3 TipOffset = new(-1.5f, 1, 0);
    private static readonly Vector3 RaisedVisit = new(0, 100, 0);

    /// <param name="fromBox">The press was on the marker of a building that waits to be built.</param>
    public void InputBtn(int i, int fromBox)
    {
        int b = BuildingOf(i);
        if (b == id)
        {
            Close();
            return;
        }

        HideChoice();
        BuildingData data = buildingDatas[b];
        bool build = fromBox == 1 || (!data.Lock && !data.BuildingFinish);
        Show(i, "HideBtn", true);
        Show(i, "HideBtn/BuildBtn", build);
        Show(i, "HideBtn/VisitBtn", !build);
        HideBtnIndex = i;
        Transform visit = Part(i, "HideBtn/VisitBtn");
        bool raised = visit.SceneObject.ActiveSelf && !Part(i, "btn/white").SceneObject.ActiveSelf;
        visit.LocalPosition = Part(i, "HideBtn/BuildBtn").LocalPosition + (raised ? RaisedVisit : Vector3.Zero);
        ISGoldGet(i);
    }

    /// <summary>A press on the map away from the buildings.</summary>
    public void BuildAndVisit()
    {
        if (HideBtnIndex < 0 || HideBtnIndex >= list.Count) return;
        if (Part(HideBtnIndex, "HideBtn/VisitBtn").SceneObject.ActiveSelf) Show(HideBtnIndex, "Time", false);
        HideChoice();
    }

    public void GoldGet_BtnClick(SceneObject go)
    {
        int flat = int.Parse(go.Transform.Parent!.Parent!.SceneObject.Name, CultureInfo.InvariantCulture) - 1;
        if (!IsGoldReady(flat)) return;
        BigNumber amount = m_mapctr!.GetBuildingGlod(flat);
        GoldPos(flat, amount);
        go.Transform.Child("RotateObj").SceneObject.SetActive(false);
        go.Transform.Child("ActiveObj/star").SceneObject.GetInChildren<ParticleEmitter>()?.Stop();
        go.Transform.Child("ActiveObj/baojinbi").SceneObject.GetInChildren<ParticleEmitter>()?.Play();
        StartRoutine(GoldGet_BtnAct(go));
    }

    /// <summary>Only a finished building yields gold: after a new game, locked buildings still hold their old gold.</summary>
    private bool IsGoldReady(int flat) => DataOf(flat) is { BuildingFinish: true, GoldCreated: true };

    private void ISGoldGet(int i)
    {
        if (IsGoldReady(i))
        {
            Show(i, "Award", true);
            Show(i, "Time", false);
            return;
        }

        int b = BuildingOf(i);
        bool finished = buildingDatas[b].BuildingFinish;
        bool counting = finished && (Part(i, "HideBtn/VisitBtn").SceneObject.ActiveSelf || b == id);
        if (counting) Part(i, "Time/Text").SceneObject.Require<Text>().Value = Utils.SecondToMin(Math.Max(0, m_mapctr!.GetGoldTime(b)));
        Show(i, "Time", counting);
        Show(i, "Award", false);
    }

    private void HideChoice()
    {
        if (HideBtnIndex < 0 || HideBtnIndex >= list.Count) return;
        Show(HideBtnIndex, "HideBtn", false);
        Show(HideBtnIndex, "HideBtn/VisitBtn", false);
        Show(HideBtnIndex, "HideBtn/BuildBtn", false);
    }

    /// <summary>Build and Visit alike: the move happens only to an unlocked building, and the map closes in any case.</summary>
    private void GoTo(int flat)
    {
        MapCtr? map = m_mapctr;
        Close();
        map?.SwitchUserBuilding(flat);
    }

    private void GoldPos(int flat, BigNumber amount)
    {
        Transform template = GoldText.Transform.Parent!;
        Transform? tip = TipList.Children.FirstOrDefault(child => !child.SceneObject.ActiveSelf);
        if (tip == null)
        {
            tip = Template.Instantiate(template.SceneObject, template.Parent).Transform;
            tip.LocalScale = Vector3.One;
        }

        tip.Position = list[flat].Position + TipOffset;
        tip.SceneObject.SetActive(true);
        tip.Child<Text>("Text").Value = "+" + NumUtils.SimpleToNormalValue(amount);
        KeepInView(tip);
        Transform rising = tip;
        rising.TweenLocalPosition(Axis.Y, rising.LocalPosition.Y + TipRise, TipSeconds)
            .OnComplete(() => rising.SceneObject.SetActive(false));
    }

    /// <summary>
    /// A building by the screen's edge would put its tip past it, where the sign of the amount is lost: the tip moves in, with its
    /// coin and all the way that it rises, by what it would pass the edge.
    /// </summary>
    private void KeepInView(Transform tip)
    {
        RectNode node = tip.RectNode;
        Vector2 rise = TipList.RectNode.LocalToScreen(new Vector2(0, TipRise)) - TipList.RectNode.LocalToScreen(Vector2.Zero);
        (Vector2 low, Vector2 high) = (node.ScreenRect.Min, node.ScreenRect.Max);
        foreach (Transform part in tip.Children.Where(part => part.HasRect))
            (low, high) = (Vector2.Min(low, part.RectNode.ScreenRect.Min), Vector2.Max(high, part.RectNode.ScreenRect.Max));
        (low, high) = (Vector2.Min(low, low + rise), Vector2.Max(high, high + rise));

        var room = new Vector2(TipRoom);
        Vector2 shift = Vector2.Max(room - low, Vector2.Zero) - Vector2.Max(high - (Screen.Size - room), Vector2.Zero);
        if (shift == Vector2.Zero) return;
        Vector2 middle = node.ScreenRect.Center;
        tip.Position += node.ScreenToWorld(middle + shift) - node.ScreenToWorld(middle);
    }

    private static IEnumerator GoldGet_BtnAct(SceneObject go)
    {
        yield return Wait.Seconds(AwardSeconds);
        if (go.IsGone()) yield break;
        go.Transform.Child("RotateObj").SceneObject.SetActive(true);
        go.Transform.Parent!.SceneObject.SetActive(false);
    }
}
