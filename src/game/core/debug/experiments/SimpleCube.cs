namespace Brickyard;

/// <summary>Slides to its left until it has passed the mirror image of its starting point.</summary>
public class SimpleCube : Component
{
    private const float Speed = 3;

    private Body mRigidbody = null!;
    private bool mIsMove;
    private Vector3 mDirMove;
    private Vector3 mEdgePos;

    public void InitInfo(float centerX, Vector3 pos)
    {
        mRigidbody ??= Require<Body>();
        Transform.Position = pos;
        mEdgePos = pos.WithX(-pos.X);
        mDirMove = -Transform.Right;
    }

    public void NotifyMove() => mIsMove = true;

    protected override void OnFrame()
    {
        if (!mIsMove) return;
        mRigidbody.MoveTo(Transform.Position + mDirMove * Clock.Delta * Speed);
        mIsMove = Vector3.Dot(mEdgePos - Transform.Position, mDirMove) >= 0;
    }
}
