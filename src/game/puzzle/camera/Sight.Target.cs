using System.Numerics;
using GlimraTile.Engine;
using GlimraTile.Framework;

namespace GlimraTile.Puzzle;

public sealed partial class Sight
{
    private const float ReturnRate = 0.25f;
    private const float ArrivedSquared = 0.00001f;
    private const int NoCell = -2;

    private Vector2 last_pointer_;

    /// <summary>The limits of panning, in the world's axes.</summary>
    private float min_x_, max_x_, min_z_, max_z_;

    private int tutorial_frame_, tutorial_length_;
    private Vector3 tutorial_start_, tutorial_end_;

    public enum TUTORIAL_STEP
    {
        /// <summary>Follows the character.</summary>
        NONE,

        MOVE,

        /// <summary>Has arrived, and stays until the step is set back.</summary>
        END,
    }

    public TUTORIAL_STEP TutorialStep { get; set; }
    public int TutorialTargetX { get; private set; } = NoCell;
    public int TutorialTargetZ { get; private set; } = NoCell;

    /// <summary>Limits panning to the stage's floor.</summary>
    public void SetRange(Laser laser) => SetRange(laser.MapMinX, laser.MapMaxX, laser.MapMinZ, laser.MapMaxZ);

    /// <summary>Limits panning to these columns and rows.</summary>
    public void SetRange(float min_x, float max_x, float min_z, float max_z) =>
        (min_x_, max_x_, min_z_, max_z_) = (min_x, max_x, -max_z, -min_z);

    /// <summary>Glides to a cell in <paramref name="time"/> frames. A negative coordinate stands for the character's.</summary>
    public void SetTargetTutorial(int x, int z, int time)
    {
        Vector3 player = PlayerPosition;
        (TutorialTargetX, TutorialTargetZ) = (x, z);
        (tutorial_start_, tutorial_end_) = (Target, new Vector3(x < 0 ? player.X : x, player.Y, z < 0 ? player.Z : -z));
        (tutorial_frame_, tutorial_length_) = (0, time);
        TutorialStep = TUTORIAL_STEP.MOVE;
    }

    private void MoveTarget()
    {
        switch (mode_)
        {
            case Mode.SIGHT_RETURN: GlideToPlayer(); break;
            case Mode.SIGHT_VIEW: Pan(); break;
            case Mode.SIGHT_TUTORIAL when TutorialStep != TUTORIAL_STEP.NONE: GlideToTutorialCell(); break;
            case Mode.SIGHT_PLAYER or Mode.SIGHT_TUTORIAL or Mode.SIGHT_READYGO or Mode.SIGHT_CLEAR1:
                Target = PlayerPosition;
                break;
        }
    }

    private void GlideToPlayer()
    {
        Vector3 step = (PlayerPosition - Target) * ReturnRate;
        Target += step;
        if (step.LengthSquared() < ArrivedSquared)
        {
            Target = PlayerPosition;
            mode_ = Mode.SIGHT_PLAYER;
        }
    }

    private void Pan()
    {
        // The pointer is tracked during a gesture too, or the view would jump when the gesture ends.
        Vector2 drag = mode_changed_ ? Vector2.Zero : Mouse.Pos - last_pointer_;
        last_pointer_ = Mouse.Pos;
        if (Active)
        {
            return;
        }

        Target -= Vector3.Transform(new Vector3(drag.X, 0, drag.Y), Rotations.FromDegrees(0, RotY, 0)) * Time.Delta;
        Target.X = Math.Min(Math.Max(Target.X, min_x_), max_x_);
        Target.Z = Math.Max(Math.Min(Target.Z, max_z_), min_z_);
    }

    private void GlideToTutorialCell()
    {
        bool moving = tutorial_frame_ < tutorial_length_;
        Target = moving ? Vector3.Lerp(tutorial_start_, tutorial_end_, (float)++tutorial_frame_ / tutorial_length_) : tutorial_end_;
        TutorialStep = moving ? TUTORIAL_STEP.MOVE : TUTORIAL_STEP.END;
    }
}
