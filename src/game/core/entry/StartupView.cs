namespace Brickyard;

/// <summary>A panel of the first scene with one fixed text. It comes before the language tables, so it brings its own.</summary>
public abstract class StartupView(string chinese, string english) : Component
{
    private SceneObject mObjContent = null!;

    protected override void OnCreated()
    {
        mObjContent = Child("Content").SceneObject;
        ShowContent(false);
    }

    protected override void OnFirstFrame() => mObjContent.Child<Text>("Image/Text").Value =
        Configs.ChannelConfig.LocalizeType == Channel.LocaliztionType.zhOnly ? chinese : english;

    protected void ShowContent(bool shown) => mObjContent.SetActive(shown);
}
