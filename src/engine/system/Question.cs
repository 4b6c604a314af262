namespace GlimraTile.Engine;

/// <summary>
/// The texts of a native yes/no dialog. <paramref name="Close"/> labels a closing control, where the
/// host draws one.
/// </summary>
public sealed record Question(string Text, string Yes, string No, string Close);
