namespace GlimraTile.Solver;

/// <summary>What a solution can be seen to do, as an idea line may name it.</summary>
[Flags]
public enum Use
{
    None = 0,

    /// <summary>Wick pushes a block.</summary>
    Push = 1 << 0,

    /// <summary>Light moves a block.</summary>
    LightPush = 1 << 1,

    /// <summary>Light carries a block two cells or more in one go.</summary>
    Belt = 1 << 2,

    /// <summary>A block that light carries comes to rest against another movable block.</summary>
    Stop = 1 << 3,

    /// <summary>Wick walks on a wall, a half block or a movable block.</summary>
    Climb = 1 << 4,

    /// <summary>Wick walks on a movable block.</summary>
    Bridge = 1 << 5,

    /// <summary>A splitter or prism takes light in on more sides than it sends light out on.</summary>
    Merge = 1 << 6,

    /// <summary>A prism does so.</summary>
    PrismMerge = 1 << 7,

    /// <summary>A splitter or prism sends light out on more sides than it takes light in on.</summary>
    Split = 1 << 8,

    /// <summary>A cube adds its colour to a beam that lacks it.</summary>
    Tint = 1 << 9,

    /// <summary>White light runs somewhere.</summary>
    White = 1 << 10,
}
