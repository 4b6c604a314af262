namespace GlimraTile.Content;

internal enum ButtonStyle
{
    /// <summary>Amber, for ink lettering.</summary>
    Primary,

    /// <summary>Amber, pushed in.</summary>
    Pressed,

    /// <summary>Dark glass, for cream lettering.</summary>
    Secondary,

    /// <summary>Lilac, for ink lettering: the partner of a primary button whose text layer it shares.</summary>
    Pale,

    /// <summary>For slate lettering.</summary>
    Disabled,
}
