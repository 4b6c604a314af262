namespace GlimraTile.Puzzle;

public sealed partial class Sight
{
    public const float START_ROT_X = 62;
    public const float MAX_ROT_X = 79;
    public const float MIN_ROT_X = 34;
    public const float START_LEN_Z = 16;
    public const float MAX_LEN_Z = 32;
    public const float MIN_LEN_Z = 8;

    // A frame of a gesture moves an aim by one step, however fast the fingers are.
    private const float GestureThreshold = 0.5f;
    private const float AngleStep = 1.4f;
    private const float DistanceStep = 0.2f;

    private const float FreeRate = 1f / 8;
    private const float ApproachRate = 1f / 32;
    private const float SmallestYawStep = 0.01f;

    private SightTouch gesture_;
    private float pitch_aim_, yaw_aim_, distance_aim_;
    private float reset_distance_;

    /// <summary>The pitch in degrees; positive looks down. Like the yaw and the distance, it outlives the scene.</summary>
    public static float RotX { get; set; }

    /// <summary>The yaw in degrees.</summary>
    public static float RotY { get; set; }

    /// <summary>The distance from the target, in cells.</summary>
    public static float LenZ { get; set; }

    /// <summary>Gestures may turn, tilt and zoom. Resetting the view works regardless.</summary>
    public bool KeyEnable { get; set; } = true;

    /// <summary>Two fingers are on the screen.</summary>
    public bool Active => gesture_.Active;

    /// <summary>Aims at the standard view from afar.</summary>
    public void SetClear() => AimAtStandardView(MAX_LEN_Z);

    /// <summary>Aims at the standard view from the distance of play.</summary>
    public void SetClear2() => AimAtStandardView(reset_distance_ = START_LEN_Z);

    private static int StepsOf(float gesture) => Math.Abs(gesture) >= GestureThreshold ? Math.Sign(gesture) : 0;

    private void AimAtStandardView(float distance)
    {
        (pitch_aim_, yaw_aim_, distance_aim_) = (START_ROT_X, 0, distance);

        // Within half a turn of the aim, so that the way there is the short one.
        RotY = MathF.IEEERemainder(RotY, 360);
        RotX = MathF.IEEERemainder(RotX, 360);
    }

    private void FreeControl()
    {
        gesture_.Update();
        if (gesture_.Reset)
        {
            AimAtStandardView(reset_distance_);
        }

        if (KeyEnable)
        {
            SteerAims();
        }

        Ease(FreeRate, FreeRate);
    }

    private void SteerAims()
    {
        yaw_aim_ -= StepsOf(gesture_.RotY) * AngleStep;
        distance_aim_ += StepsOf(gesture_.Scale) * DistanceStep;
        int lowering = StepsOf(gesture_.RotX);
        if (lowering > 0 ? pitch_aim_ > MIN_ROT_X : pitch_aim_ < MAX_ROT_X)
        {
            pitch_aim_ -= lowering * AngleStep;
        }
    }

    private void Approach(float zoomRate) => Ease(ApproachRate, zoomRate);

    private void Ease(float turnRate, float zoomRate)
    {
        float yawStep = (yaw_aim_ - RotY) * turnRate;
        RotY = Math.Abs(yawStep) < SmallestYawStep ? yaw_aim_ : RotY + yawStep;
        RotX += (pitch_aim_ - RotX) * turnRate;
        distance_aim_ = Math.Clamp(distance_aim_, MIN_LEN_Z, MAX_LEN_Z);
        LenZ += (distance_aim_ - LenZ) * zoomRate;
    }
}
