/*
 * Listens from construction on and puts each event's text into the model's queue. The first event
 * has the view created, and Present then shows it and hands over one text. The view's timer calls
 * GetHint again for the texts still waiting.
 */
namespace Brickyard;

/// <summary>Shows the translated text of every <see cref="ListenID.SET_HINT_DISPLAY"/> as a hint.</summary>
public sealed class Controller_Hint : ControllerBase
{
    private View_Hint? mView;
    private bool mIsLoaded;

    public Controller_Hint() => ChangeListener(true);

    public Model_Hint Model { get; } = new();

    public override void ChangeListener(bool enable) => EventManager.Instance.ChangeListener(enable, ListenID.SET_HINT_DISPLAY, OpenView);

    public void OpenView(object[] obj)
    {
        Model.EnqueueHint(obj);
        if (mView != null)
        {
            Present(mView);
        }
        else if (!mIsLoaded)
        {
            // Set before the request, so events that come before Present has run only add to the
            // queue.
            mIsLoaded = true;
            G2_UI.UIManager.Instance.CreateView<View_Hint>(Present);
        }
    }

    public void GetHint()
    {
        if (mView != null && Model.IsHasHint()) mView.ShowHint(Model.DequeueHint());
    }

    private void Present(View_Hint view)
    {
        mView = view;
        view.Controller = this;
        view.Show();
        GetHint();
    }
}
