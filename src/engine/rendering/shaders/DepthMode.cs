namespace GlimraTile.Engine;

internal enum DepthMode
{
    /// <summary>Neither tested nor written.</summary>
    Off,

    /// <summary>Drawn only in front of the stored depth, which stays.</summary>
    Test,

    /// <summary>Tested and written.</summary>
    Solid,

    /// <summary>Written whatever was there.</summary>
    Overwrite,

    /// <summary>Drawn only where something nearer is already drawn.</summary>
    Behind,
}
