namespace Brickyard;

/// <summary>Draws the steps of the tutorial's main chain, and saves each as it is finished.</summary>
public sealed class NewHandHelpWidget : GuideWidget
{
    private const float FreeItemHandScale = 1.3f;

    private UserData? m_user;

    public override void AddListener()
    {
        m_user = GameData.Instance.MainUserData;
        Listen(EGameEvent.home_NewHandShow, EGameEvent.home_NewHandClick, EGameEvent.home_NewHandFinish);
    }

    public override void Show(NewHandTypes type, Vector3 worldPos, Vector2 offset, bool showHand)
    {
        base.Show(type, worldPos, offset, showHand);
        if (type == NewHandTypes.nhFreeItem) hand.Transform.LocalScale = new Vector3(FreeItemHandScale);
    }

    public override void Hide(NewHandTypes type) => m_user?.NewHandFinish((int)type);
}
