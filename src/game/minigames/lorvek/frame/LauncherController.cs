using System.Collections;

namespace Brickyard.Lorvek;

/// <summary>The food game's way in and out, and its boot: server switches, the controller's start, then the main scene.</summary>
public sealed class LauncherController : Component
{
    /// <summary>The hub's food button: boots the game in its own scenes.</summary>
    public static void StartGame() => ResManager.LoadAsyncScene(Config.Launch, null);

    /// <summary>The way back: everything on or under the persistent root goes.</summary>
    public static void OnExitGame()
    {
        if (DontDestroyOnLoadCol.Instance is { } root && root.IsAlive()) root.SceneObject.DestroyNow();
    }

    /// <summary>Bound to nothing; a control of the Launcher scene may call it.</summary>
    public void LoadLoadingScene() => GameController.instance.EnterMainGame(true);

    protected override void OnCreated() => StartRoutine(InitGameConfig());

    protected override void OnFirstFrame()
    {
        GameController.instance.OnInit();
        StartRoutine(LoadLoadingSceneAnsy());
    }

    private IEnumerator InitGameConfig()
    {
        StartRoutine(LoadBMSConfig());
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
    }

    /// <summary>Installs the built-in switches at once, and the server's answer when one comes.</summary>
    private IEnumerator LoadBMSConfig()
    {
        Config.InitBMSConfig(BMSConfigData.BuiltIn());
        var request = new ADURLRequest(BMSCenter.mBMSConfig[0], BMSCenter.mBMSConfig[1]);
        HttpTransfer reply = Http.Get(request.ToURLString(), ADURLRequest.TimeoutSeconds);
        yield return reply.Finished;
        string? text = reply.Error == null ? reply.Text : null;
        if (text != null) Log.Info($"Food game switches: {text.Length} characters");
        BMSConfigData? answer = null;
        try
        {
            answer = Utils.ReadBMSJson<BMSConfigData>(text);
            if (answer == null && text != null) Log.Warning("The food game's switches are not in the reply.");
        }
        catch (System.Text.Json.JsonException failure)
        {
            Log.Warning("The food game's switches cannot be read: " + failure.Message);
        }
        if (answer != null) Config.InitBMSConfig(answer);
        yield return Wait.EndOfFrame;
    }

    private static IEnumerator LoadLoadingSceneAnsy()
    {
        while (ResDataManager.instance is not { IsGuankaLoad: true }) yield return Wait.NextFrame;
        GameController.instance.EnterMainGame(true);
    }
}
