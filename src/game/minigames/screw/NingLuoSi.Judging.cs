namespace Brickyard.Screw;

// Each screw is judged when it is let go; three misses, or one held too long, end the repair.
public sealed partial class NingLuoSi
{
    public const int EndTooManyMisses = 1;
    public const int EndHeldTooLong = 2;
    public const int EndSuccess = 3;

    private const float SignSeconds = 1;
    private const float FallSeparationSpeed = 2;
    private const float FallSpin = 3;

    /// <summary>Per second: what falls, rolls or slides slows down and comes to rest on the bench within a few seconds.</summary>
    private const float FallDamping = 2;

    /// <summary>
    /// World units: a screw point draws nothing, and a unit box, larger than the whole thing, would lift the parts off the bench
    /// and throw them apart; it gets one the size of its hole.
    /// </summary>
    private const float PointBox = 0.03f;

    private static readonly Vector3 PutAway = new(100, 100, 100);

    /// <summary>Whether the repair has ended, and how (0 while it runs).</summary>
    public int Ended { get; private set; }

    private void OverJudge()
    {
        // The next hold starts afresh, whichever way the last one ended.
        (isTeXiao, LuoSiDaoLuoSiMove) = (false, true);
        if (DingZi == null) return;
        float depth = Depth;
        point_0 = Vector3.Zero;
        LuoSiDaoLuoSiMoveTime_0 = LuoSiDaoLuoSiMoveTime;
        Glow(Color.Black);

        bool good = depth >= MeiNingHao && depth <= NingHaoLe;
        if (good && LuoSiDaoLuoSiMove_0)
        {
            // The tray shows this screw red like every other that went wrong, though it ends the repair at once.
            SetIcon(RedIcon);
            Missed(early: false);
            LuoSiDaoLuoSiMove_0 = false;
            OverUI(EndHeldTooLong);
            return;
        }

        // Driven past the window in one long frame counts as a miss, like a shallow screw.
        SetIcon(good ? GreenIcon : RedIcon);
        index++;
        if (good)
        {
            Sign(taibangle);
        }
        else
        {
            MeiNingHaoindex++;
            Missed(early: depth < MeiNingHao);
            if (MeiNingHaoindex >= MeiNingHaoNum)
            {
                OverUI(EndTooManyMisses);
                return;
            }
        }

        if (index >= list.Count) OverUI(EndSuccess);
        else CameraMovePrepare();
    }

    /// <summary>Puts the screwdriver out of sight.</summary>
    private void PutScrewdriverAway()
    {
        if (LuoSiDao != null) LuoSiDao.Transform.Position = PutAway;
    }

    private void SetIcon(string sprite)
    {
        if (index >= LoSiIconList.ChildCount || Assets.Load<Sprite>(sprite) is not { } picture) return;
        if (LoSiIconList.Child(index).GetInChildren<Image>() is { } image) image.Sprite = picture;
    }

    /// <summary>A sign shows for a second.</summary>
    private void Sign(SceneObject sign)
    {
        CancelDelayed(taibangle == sign ? HideWellDone : HideMissed);
        (taibangle == sign ? meininghao : taibangle).SetActive(false);
        sign.SetActive(true);
        After(SignSeconds, taibangle == sign ? HideWellDone : HideMissed);
    }

    /// <summary>The not-right sign, saying whether the screw was let go too early or driven too far.</summary>
    private void Missed(bool early)
    {
        tooEarly?.SetActive(early);
        tooFar?.SetActive(!early);
        Sign(meininghao);
    }

    private void HideWellDone() => taibangle.SetActive(false);

    private void HideMissed() => meininghao.SetActive(false);

    private void OverUI(int type)
    {
        Ended = type;
        hint?.SetActive(false);
        if (type == EndSuccess)
        {
            returnbtn.SetActive(false);
            closebtn.SetActive(false);
            ChengGongWindow.SetActive(true);
            goldtext.Value = _gold;
        }
        else
        {
            // The card says which screw went wrong and how; the sign of the last one would stand over it.
            CancelDelayed(HideMissed);
            HideMissed();
            missesTip?.SetActive(type == EndTooManyMisses);
            heldTooLongTip?.SetActive(type == EndHeldTooLong);
            // The failure card has the video button of its own, where the one of the play would stand under it; a retry shows it again.
            returnbtn.SetActive(false);
            ShiBaiWindow.SetActive(true);
            suppor?.RepaireFail();
            PutScrewdriverAway();
            FallApart();
        }

        light?.CastsShadows = true;
        (ISCameraOver, timebool) = (true, true);

        // The icons stay up until a retry or the close, so that the player sees which screws went wrong.
        DesInFo(EndSuccess);
    }

    /// <summary>
    /// Every shown object of the thing but its root gets a body and, unless it brings colliders of its own, the box around its
    /// mesh: once their screws go, nothing but their boxes holds the parts, so the parts tumble onto the bench and the screws
    /// drop out of them. A part whose one box would be a poor fit, as an open frame, brings boxes that follow its shape; a point,
    /// which draws nothing, gets a box the size of its hole. A round part, as a wheel, brings boxes turned about its axle.
    /// </summary>
    private void FallApart()
    {
        if (Model == null) return;
        foreach (Transform node in Descendants(Model.Transform).ToList())
        {
            SceneObject shown = node.SceneObject;
            // The screwdriver, put away already, goes with the clean-up in this frame.
            if (!shown.ActiveInHierarchy || shown == LuoSiDao) continue;
            // A body carries what hangs below it, and a body carried by another's fall never comes to rest: each falls by itself.
            node.SetParent(Model.Transform);
            FallBoxes? turned = shown.Get<FallBoxes>();
            if (turned != null) AddTurnedBoxes(node, turned.Boxes);
            if (shown.Get<BoxCollider>() == null && turned == null)
            {
                shown.Add(node.Get<MeshRenderer>() is { } drawn
                    ? BoxCollider.Around(drawn.Mesh)
                    : new BoxCollider { Size = new Vector3(PointBox) });
            }

            shown.Add(new Body
            {
                MaxSeparationSpeed = FallSeparationSpeed, MaxSpin = FallSpin, Damping = FallDamping, SpinDamping = FallDamping,
            });
        }
    }

    /// <summary>
    /// A box collider lies square with its object, so each turned box gets an object of its own below the part, which adds it to the
    /// part's body; it is made after the walk above, so that it is no part of the thing that falls by itself.
    /// </summary>
    private static void AddTurnedBoxes(Transform part, TurnedBox[] boxes)
    {
        for (int i = 0; i < boxes.Length; i++)
        {
            var holder = new SceneObject($"{part.SceneObject.Name}Box{i}").With(new BoxCollider { Size = boxes[i].Size });
            holder.Transform.SetParent(part, keepWorldPose: false);
            (holder.Transform.LocalPosition, holder.Transform.LocalRotation) = (boxes[i].Center, boxes[i].Turn);
        }
    }
}
