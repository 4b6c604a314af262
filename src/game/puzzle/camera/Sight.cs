using System.Numerics;
using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

/// <summary>Places the stage's camera in orbit around a point of the floor.</summary>
public sealed partial class Sight
{
    private const float LookHeight = 0.5f;

    // The share of the way to its aim that the distance covers in a frame.
    private const float ClearZoomRate = 1f / 32;
    private const float OpeningZoomRate = 1f / 8;

    /// <summary>The point looked at. Its height plays no part.</summary>
    public Vector3 Target;

    private Transform? camera_;
    private Player? player_;
    private Mode mode_;
    private bool mode_changed_ = true;
    private ClearCamera? clear_path_;
    private int clear_frame_;

    public enum Mode
    {
        /// <summary>Follows the character.</summary>
        SIGHT_PLAYER,

        /// <summary>Glides back to the character, and then follows it.</summary>
        SIGHT_RETURN,

        /// <summary>Is panned by the pointer.</summary>
        SIGHT_VIEW,

        /// <summary>Draws back from a cleared stage.</summary>
        SIGHT_CLEAR1,

        /// <summary>Flies the clear path.</summary>
        SIGHT_CLEAR2,

        SIGHT_TUTORIAL,
        SIGHT_READYGO,

        /// <summary>Looks wherever its owner puts the target.</summary>
        SIGHT_DIRECT,

        END,
    }

    public Mode CurrentMode => mode_;

    private Vector3 PlayerPosition => player_?.State.v ?? Target;

    /// <param name="camera">The object to place.</param>
    /// <param name="player">The character to follow, if there is one.</param>
    /// <param name="reset">Starts from the standard view, not from the one that the last scene left.</param>
    /// <param name="len_z">The distance of that standard view, in multiples of <see cref="START_LEN_Z"/>.</param>
    public void Init(Entity camera, Player? player, bool reset, float len_z)
    {
        camera_ = camera.Transform;
        player_ = player;
        if (reset)
        {
            (RotX, RotY, LenZ) = (START_ROT_X, 0, len_z * START_LEN_Z);
        }

        (pitch_aim_, yaw_aim_, distance_aim_, reset_distance_) = (RotX, RotY, LenZ, LenZ);
        mode_ = Mode.SIGHT_PLAYER;
        clear_path_ = ClearCamera.Create("Binary/clear_anime");
    }

    public void Destroy()
    {
        clear_path_?.Destroy();
        (clear_path_, camera_, player_) = (null, null, null);
    }

    public void Set(Mode mode)
    {
        mode_changed_ = mode != mode_;
        mode_ = mode;
    }

    public void Update()
    {
        switch (mode_)
        {
            case Mode.SIGHT_PLAYER or Mode.SIGHT_VIEW or Mode.SIGHT_TUTORIAL or Mode.SIGHT_DIRECT: FreeControl(); break;
            case Mode.SIGHT_CLEAR1: Approach(ClearZoomRate); break;
            case Mode.SIGHT_READYGO: Approach(OpeningZoomRate); break;
        }

        MoveTarget();
        if (mode_ == Mode.SIGHT_CLEAR2)
        {
            FlyClearPath();
        }
        else if (mode_ != Mode.END)
        {
            PlaceCamera();
        }

        mode_changed_ = false;
    }

    /// <summary>Where the camera stands, and how it is turned, to look at a point from a pitch, a yaw and a distance.</summary>
    public static (Vector3 Position, Quaternion Rotation) Pose(Vector3 target, float pitch, float yaw, float distance)
    {
        Quaternion rotation = Rotations.FromDegrees(pitch, yaw, 0);
        return ((target with { Y = LookHeight }) - Vector3.Transform(Vector3.UnitZ * distance, rotation), rotation);
    }

    private void PlaceCamera()
    {
        (Vector3 position, Quaternion rotation) = Pose(Target, RotX, RotY, LenZ);
        camera_?.Rotation = rotation;
        camera_?.Position = position;
    }

    private void FlyClearPath()
    {
        // The blocks vanish at a clear, so a character that stood on one comes down to the floor.
        player_?.State.v.Y = 0;
        Target = PlayerPosition;
        if (camera_ == null || clear_path_ is not { IsEmpty: false })
        {
            return;
        }

        clear_path_.GetMatrix(out Matrix4x4 placement, clear_frame_++);
        Matrix4x4.Decompose(placement, out Vector3 scale, out Quaternion rotation, out Vector3 offset);
        camera_.LocalScale = scale;
        camera_.Position = offset + (Target with { Y = 0 });
        camera_.Rotation = rotation * ClearCamera.PathToCamera;
    }
}
