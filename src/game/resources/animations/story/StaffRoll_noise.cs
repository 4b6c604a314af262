namespace AeId;

/// <summary>The markers and layers of the animation Event/StaffRoll_noise.</summary>
public static class StaffRoll_noise
{
    // Markers
    public const int LOOP = 0;

    // Layers
    public const int STAFFROLL_NOISE_ = 0;
}
