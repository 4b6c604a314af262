namespace Kv;

/// <summary>Where each line of a text stands against the widest one.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
