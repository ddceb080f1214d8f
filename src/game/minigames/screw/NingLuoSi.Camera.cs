/*
 * Moves the puzzle's camera to the current screw point, a small step per call. CameraMovePrepare
 * sets the viewing values, from the part file or else from the point's VectorItem, and raises
 * ISModelMove. CameraMove then passes through three phases, each lowering its own flag and raising
 * the next: the model's turn, the approach, and the closing in, which ends in Reveal. A preview,
 * when the point asks for one, runs ahead of these phases. The phases share point and
 * CameraRotation as the current goal.
 */
using System.Globalization;

namespace Brickyard.Screw;

// The camera's swing to each screw point: the model turns, the camera approaches from farther out, then closes in.
public sealed partial class NingLuoSi
{
    private const float ModelTurnRate = 5;
    private const float TurnNearDistance = 3;
    private const float ApproachTurnRate = 2;
    private const float ApproachArrival = 0.1f;
    private const float CloseInTurnRate = 5;
    private const float CloseInSpeedFactor = 1.5f;
    private const float CloseInArrival = 0.01f;
    private const float PreviewArrival = 0.05f;
    /// <summary>
    /// One degree about the vertical axis; every part is shown with the model in this same turn.
    /// </summary>
    private static readonly Quaternion PartTurn = Quaternion.Euler(0, 1, 0);

    private Vector3 point;
    private Vector3 point_0;
    private Quaternion CameraRotation = Quaternion.Identity;
    private Quaternion targetRotation = Quaternion.Identity;
    private Vector3 CameraOverPos;

    private Vector3 LinJianDirection;
    private string _fangxiang = nameof(Direction.Up);
    private float _PianYiLiang;
    private float _PianYiLiang1;
    private float _CamearLuoSiPianYiLiang;

    /// <summary>
    /// The phases' flags. ISModelMove is tested first, so a new CameraMovePrepare starts the swing
    /// over from the model's turn.
    /// </summary>
    private bool ISModelMove;
    private bool ISCameraMove;
    private bool IsCan;
    private bool isPreviewing;

    /// <summary>
    /// Null once index has passed the last point, or after the list was cleared; preparing and
    /// moving then do nothing.
    /// </summary>
    private SceneObject? CurrentPoint => index < list.Count ? list[index] : null;

    /// <summary>The camera's offset from the current point's values.</summary>
    private Vector3 Offset => vect(_fangxiang, _PianYiLiang, _PianYiLiang1);

    /// <summary>Reads the current part's values; a part that the file lacks, or gets wrong, takes the point's own.</summary>
    private void CameraMovePrepare()
    {
        if (CurrentPoint?.Get<VectorItem>() is not { } item) return;
        List<string> values = xml?.LoadXml(_id, index) ?? [];
        // A missing file gives an empty list and fails here like a bad entry, so both end with the
        // point's own values.
        if (!(values.Count >= 2 && TryRead(values[0], values[1])))
        {
            Log.Warning($"The part file has no good values for {_id} part {index}; the model's own are used.");
            LinJianDirection = item.LinJianDirection;
            (_fangxiang, _PianYiLiang, _PianYiLiang1, _CamearLuoSiPianYiLiang) =
                (item.FangXiang.ToString(), item.PianYiLiang, item.PianYiLiang1, item.CamearLuoSiPianYiLiang);
        }

        targetRotation = PartTurn;
        ISModelMove = true;
        isPreviewing = item.startpos;
    }

    /// <summary>
    /// Takes "0,1,0" and "Left,0.2,1.5,0.1", for example: the flight direction is (0, 1, 0), the
    /// side Left, the two offsets 0.2 and 1.5, and the shift along the screw 0.1. The side's name
    /// must match in upper and lower case, and further values are ignored. The fields are written
    /// only after everything has parsed, so a failed read leaves none of them half changed.
    /// </summary>
    private bool TryRead(string flight, string camera)
    {
        string[] from = flight.Split(',');
        string[] look = camera.Split(',');
        if (from.Length < 3 || look.Length < 4 || !Enum.TryParse(look[0].Trim(), out Direction _)) return false;
        if (!(Number(from[0], out float x) && Number(from[1], out float y) && Number(from[2], out float z))) return false;
        if (!(Number(look[1], out float side) && Number(look[2], out float up) && Number(look[3], out float along))) return false;
        LinJianDirection = new Vector3(x, y, z);
        (_fangxiang, _PianYiLiang, _PianYiLiang1, _CamearLuoSiPianYiLiang) = (look[0].Trim(), side, up, along);
        return true;
    }

    /// <summary>
    /// The invariant culture makes "0.5" read the same on a device whose language writes decimals
    /// with a comma.
    /// </summary>
    private static bool Number(string text, out float value) =>
        float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    private void CameraMove()
    {
        if (Model == null || CurrentPoint is not { } current) return;
        Transform camera = _uiCamera.Transform;
        Vector3 p = current.Transform.Position;
        Vector3 u = current.Transform.Up;
        float dt = Clock.Delta;

        if (isPreviewing)
        {
            Preview(camera, p, u, dt);
            return;
        }

        if (ISModelMove)
        {
            // Each step covers a share of the remaining angle, so the turn only nears its goal;
            // once near enough, it is set exactly.
            Model.Transform.Rotation = Maths.Slerp(Model.Transform.Rotation, targetRotation, dt * ModelTurnRate);
            if (!Model.Transform.Rotation.Near(targetRotation)) return;
            Model.Transform.Rotation = targetRotation;
            ISModelMove = false;
            // Worked out only now, since turning the model can move the point. With the screw at
            // the origin, up (0, 1, 0), a shift of 0.5, an Offset of (0, 0, 2) and a ZhiGaoDian of
            // 3, the camera first goes to (0, 0.5, 6) and later closes in to (0, 0.5, 2).
            point = p + u * _CamearLuoSiPianYiLiang + ZhiGaoDian * Offset;
            CameraRotation = Quaternion.Look(p - point);
            ISCameraMove = true;
        }
        else if (ISCameraMove)
        {
            camera.Position = Maths.Lerp(camera.Position, point, dt * CameraSpeed);
            float distance = Vector3.Distance(camera.Position, point);
            // The camera starts to turn towards the screw only within 3 units of the goal, and may
            // arrive with the turn unfinished; the next phase completes it at a faster rate.
            if (distance < TurnNearDistance) camera.Rotation = Maths.Slerp(camera.Rotation, CameraRotation, dt * ApproachTurnRate);
            if (distance >= ApproachArrival) return;
            ISCameraMove = false;
            // The same place without the factor ZhiGaoDian, with the screw's position as it is
            // now.
            point = p + u * _CamearLuoSiPianYiLiang + Offset;
            CameraRotation = Quaternion.Look(p - point);
            IsCan = true;
        }
        else if (IsCan)
        {
            camera.Rotation = Maths.Slerp(camera.Rotation, CameraRotation, dt * CloseInTurnRate);
            camera.Position = Maths.Lerp(camera.Position, point, dt * CameraSpeed * CloseInSpeedFactor);
            // Only the distance decides the end, not the rotation. The flag is lowered before
            // Reveal, so Reveal is called once per swing.
            if (Vector3.Distance(camera.Position, point) >= CloseInArrival) return;
            IsCan = false;
            Reveal(current);
        }
    }

    /// <summary>A glide from <see cref="point_0"/> to the point, which only the editor's preview asks for.</summary>
    private void Preview(Transform camera, Vector3 p, Vector3 u, float dt)
    {
        VectorItem item = CurrentPoint!.Require<VectorItem>();
        // True only on the preview's first step, which puts the camera at point_0 and fixes the
        // goal; later steps just glide on.
        if (item.startpos)
        {
            item.startpos = false;
            camera.Position = point_0;
            CameraRotation = Quaternion.Look(p - point_0);
            point = p + u * _CamearLuoSiPianYiLiang + item.show();
        }

        camera.Position = Maths.Lerp(camera.Position, point, dt * CameraSpeed);
        camera.Rotation = Maths.Slerp(camera.Rotation, CameraRotation, dt * CloseInTurnRate);
        // The model's turn is still pending from CameraMovePrepare, so the usual phases follow the
        // preview.
        if (Vector3.Distance(camera.Position, point) < PreviewArrival) isPreviewing = false;
    }
}
