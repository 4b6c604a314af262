namespace GlimraTile.Engine;

/// <summary>One thing typed at the focused <see cref="TextField"/>. Inserting and composing carry a text.</summary>
public readonly record struct TextEdit(TextAction Action, string Text = "");
