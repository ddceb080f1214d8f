/*
 * Gives developers shortcuts into the running building game, mostly by acting directly on the
 * shared game data. The page hides or shows the nodes beside it under the same parent, and
 * choosing a building brings them all back. The free camera exists only between two clicks, and
 * its object and its mover are made and removed together.
 */
using System.Globalization;

namespace Brickyard;

/// <summary>The building game's developer page: gold, speed, any building, a free camera and the console.</summary>
public class Test : Component
{
    private const int MostSpeedFactor = 20;
    private const int SpeedPerFactor = 5;
    private const int ToolPieces = 250;

    /// <summary>Takes the presses while the page's other parts are off, so that moving the free camera does not play the game.</summary>
    public SceneObject inputReceive = null!;

    public SceneObject panel = null!;
    public Text speeduptext = null!;

    /// <summary>The flat indexes of the buildings.</summary>
    public Dropdown dropdown = null!;

    private int mul = 1;
    private SceneObject? _CameraObj;

    /// <summary>
    /// Evaluated anew on each use; leaves out the page's own node, and needs the page to have a
    /// parent.
    /// </summary>
    private IEnumerable<SceneObject> Siblings =>
        Transform.Parent!.Children.Where(node => node != Transform).Select(node => node.SceneObject);

    public void ChangeSpeed()
    {
        // Runs from 0 to 20 and wraps: the first click gives 2 and a worker speed of 10, while the
        // click after 20 gives 0 and stops at speed 0.
        mul = (mul + 1) % (MostSpeedFactor + 1);
        speeduptext.Value = "speed*" + mul.ToString(CultureInfo.InvariantCulture);
        ConfigModel.BASE_WORKER_SPEED = mul * SpeedPerFactor;
    }

    public void OpenPanel() => panel.SetActive(true);

    public void ClosePanel() => panel.SetActive(false);

    /// <summary>Moves the player to a building, whether it is unlocked or not.</summary>
    public void OnValueChange(int index)
    {
        foreach (SceneObject sibling in Siblings) sibling.SetActive(true);
        inputReceive.SetActive(false);
        if (HomeController.Instance.CurUserData is not null) GameData.Instance.MapCtr.SwitchUserBuildingNoSaft(index);
    }

    public void AddGold() => GameData.Instance.MainUserData.AddGold(NumUtils.Parse("{tM,999}"));

    public void AddToolPiece()
    {
        UserTool tools = GameData.Instance.UserToolData;
        tools.SetRewardPiece(ToolPieces);
        tools.SaveData();
    }

    public void UIChange()
    {
        foreach (SceneObject sibling in Siblings)
        {
            sibling.SetActive(!sibling.ActiveSelf);
            // Set again for each sibling, so the new state of the last one decides.
            inputReceive.SetActive(!sibling.ActiveSelf);
        }
    }

    public void MoveCamera_Click()
    {
        // A camera that exists means this click ends the free view; otherwise one is made with the
        // main camera's settings.
        if (_CameraObj is not null)
        {
            _CameraObj.Destroy();
            _CameraObj = null;
            Require<CameraMove>().DestroyComponent();
        }
        else if (Camera.Main is { } main)
        {
            var lens = new Camera { Depth = main.Depth + 1, LayerMask = main.LayerMask, FieldOfView = main.FieldOfView, Far = main.Far };
            _CameraObj = new SceneObject("myCamera").With(lens);
            _CameraObj.Transform.SetParent(Transform);
            SceneObject.Add(new CameraMove { camera = _CameraObj, model = _CameraObj });
            // Starts the new camera from the main camera's position and rotation.
            ResetCameraMove_Click();
        }
    }

    public void ResetCameraMove_Click()
    {
        if (_CameraObj is null || Camera.Main is not { } main) return;
        _CameraObj.Transform.Position = main.Transform.Position;
        _CameraObj.Transform.Rotation = main.Transform.Rotation;
    }

    public void ShopWindow() => UIManager.Instance.OpenWindow("Home/ShopWindow", GameData.Instance.IAPCtr);

    public void ShowFps()
    {
        // The first call adds the console to the root, the next removes it.
        if (Transform.Root.Get<Debugger>() is { } console) console.DestroyComponent();
        else Transform.Root.SceneObject.Add<Debugger>();
    }

    /// <summary>
    /// Shows the player's present building, or the first entry while there is no user data.
    /// </summary>
    protected override void OnEnabled() => dropdown.SetSilently(HomeController.Instance.CurUserData?.AtBuilding ?? 0);
}
