namespace GlimraTile.Engine;

public enum TextAction
{
    Insert,

    /// <summary>An input method shows text that is not final yet.</summary>
    Compose,
    Paste,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Confirm,
    Leave,
}
