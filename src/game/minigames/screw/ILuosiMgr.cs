namespace Brickyard.Screw;

/// <summary>The screw puzzle as its host sees it.</summary>
public interface ILuosiMgr
{
    void Init(ISupporter supporter);

    /// <param name="id">The model's name.</param>
    /// <param name="gold">The reward, as it is shown.</param>
    /// <param name="uiCamera">Not read: the puzzle brings its own camera.</param>
    void Show(string id, string gold, Camera? uiCamera, SceneObject? uiRoot, SceneObject? sceneRoot);

    /// <param name="onBack">Told 1 when the model was assembled, 0 when the puzzle was closed.</param>
    void Listen(Action<int> onBack);

    void Hide();

    void Dispose();
}
