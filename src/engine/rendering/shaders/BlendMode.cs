namespace GlimraTile.Engine;

/// <summary>How a pass joins its colour, which has straight alpha unless said otherwise, to what is already drawn.</summary>
internal enum BlendMode
{
    Opaque,
    Alpha,
    Add,

    /// <summary>Brightens without burning out. The shader multiplies its colour by its alpha.</summary>
    Screen,

    /// <summary>The shader multiplies its colour by its alpha, so one pass can both cover and add light.</summary>
    Premultiplied,

    /// <summary>No colour is drawn, only depth.</summary>
    None,
}
