namespace Brickyard.Engine;

/// <summary>What a virtual camera asks of the real one.</summary>
internal readonly record struct CameraShot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>Pitch and heading are blended apart, so that the horizon stays level on the way.</summary>
    public CameraShot Towards(CameraShot other, float t)
    {
        Vector3 from = Rotation.EulerAngles, to = other.Rotation.EulerAngles;
        var turn = new Vector3(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));
        float fieldOfView = Maths.Lerp(FieldOfView, other.FieldOfView, t);
        return new(Maths.Lerp(Position, other.Position, t), Quaternion.Euler(from + turn * t), fieldOfView);
    }
}
