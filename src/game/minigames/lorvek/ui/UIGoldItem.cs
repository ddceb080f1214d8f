namespace Brickyard.Lorvek;

/// <summary>A coin that spins and flies to the coin counter.</summary>
public sealed class UIGoldItem : Component
{
    private const float SpinSeconds = 1, Pause = 0.5f, FlySeconds = 1.5f;

    public void StartAni(Vector3 target, float delay) =>
        Transform.TweenTurn(new Vector3(0, 360, 0), SpinSeconds).Eased(Ease.OutBack).Delayed(delay).OnComplete(() =>
            Transform.TweenPosition(target, FlySeconds).Eased(Ease.InOutCirc).Delayed(Pause).OnComplete(() => SceneObject.Destroy()));
}
