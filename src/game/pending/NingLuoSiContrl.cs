namespace Brickyard.Screw;

// TODO(screw)
public class NingLuoSiContrl { public ISupporter? Supporter; public Action<int>? onFinsh; public void Show(string id, string gold, Camera? uiCamera, SceneObject? uiRoot, SceneObject? sceneRoot) { } public void Dispose() { } }
