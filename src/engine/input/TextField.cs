using System.Drawing;
using System.Globalization;

namespace GlimraTile.Engine;

/// <summary>The state of a text that is being typed: caret, editing keys, paste and input methods. Its owner draws it.</summary>
public sealed class TextField : Component
{
    private string text = "";

    /// <summary>Raised when the player confirms or leaves the field, or <see cref="EndEditing"/> is called.</summary>
    public event Action? EditingEnded;

    /// <summary>The field that receives the keyboard. While there is one, the host keeps text input switched on.</summary>
    public static TextField? Focused { get; private set; }

    /// <summary>Setting it puts the caret at the end, with nothing selected.</summary>
    public string Text
    {
        get => text;
        set => (text, Caret, AllSelected) = (value, value.Length, false);
    }

    /// <summary>The whole text is selected: what is typed, pasted or composed next replaces it, and erasing empties it.</summary>
    public bool AllSelected { get; private set; }

    /// <summary>An index into <see cref="Text"/>, never inside a character.</summary>
    public int Caret { get; private set; }

    /// <summary>What an input method is composing: to be shown at the caret, and no part of <see cref="Text"/> yet.</summary>
    public string Composition { get; private set; } = "";

    /// <summary>The most UTF-16 units that typing may bring the text to.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>A further limit: typing stops at the first character that would make a text which this refuses.</summary>
    public Predicate<string> Fits { get; set; } = _ => true;

    /// <summary>Whether inserted line breaks are kept.</summary>
    public bool MultiLine { get; set; }

    /// <summary>Where the field is drawn, in device pixels from the bottom left; an input method puts its list beside it.</summary>
    public RectangleF Area { get; set; }

    public bool HasFocus => Focused == this;

    public void BeginEditing()
    {
        if (!HasFocus)
        {
            Focused?.EndEditing();
            Focused = this;
        }
    }

    /// <summary>Selects the whole text, with the caret at its end.</summary>
    public void SelectAll() => (Caret, AllSelected) = (text.Length, text.Length > 0);

    public void EndEditing()
    {
        if (HasFocus)
        {
            Focused = null;
            Composition = "";
            AllSelected = false;
            EditingEnded?.Invoke();
        }
    }

    protected override void OnDestroy()
    {
        EditingEnded = null;
        EndEditing();
    }

    internal void Apply(TextEdit edit)
    {
        // An input method that only begins or ends composing leaves the selection.
        if (AllSelected && edit is not { Action: TextAction.Compose, Text.Length: 0 })
        {
            AllSelected = false;
            switch (edit.Action)
            {
                case TextAction.Backspace or TextAction.Delete: Remove(0, text.Length); return;
                case TextAction.Left or TextAction.Home: Caret = 0; return;
                case TextAction.Right or TextAction.End: return;
                case TextAction.Insert or TextAction.Paste or TextAction.Compose: Remove(0, text.Length); break;
            }
        }

        switch (edit.Action)
        {
            case TextAction.Insert: Insert(edit.Text); break;
            case TextAction.Compose: Composition = edit.Text; break;
            case TextAction.Paste: Insert(SystemServices.Clipboard); break;
            case TextAction.Backspace: Remove(CharacterBefore(), Caret); break;
            case TextAction.Delete: Remove(Caret, CharacterAfter()); break;
            case TextAction.Left: Caret = CharacterBefore(); break;
            case TextAction.Right: Caret = CharacterAfter(); break;
            case TextAction.Home: Caret = 0; break;
            case TextAction.End: Caret = text.Length; break;
            case TextAction.Confirm or TextAction.Leave: EndEditing(); break;
        }
    }

    private void Insert(string typed)
    {
        Composition = "";
        TextElementEnumerator characters = StringInfo.GetTextElementEnumerator(typed.ReplaceLineEndings("\n"));
        while (characters.MoveNext())
        {
            string character = characters.GetTextElement();
            if (character.Length > MaxLength - text.Length || !Fits(text.Insert(Caret, character)))
            {
                return;
            }
            if (!char.IsControl(character[0]) || (MultiLine && character == "\n"))
            {
                text = text.Insert(Caret, character);
                Caret += character.Length;
            }
        }
    }

    private void Remove(int from, int to) => (text, Caret) = (text.Remove(from, to - from), from);

    private int CharacterBefore() => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < Caret);

    private int CharacterAfter() => Caret + StringInfo.GetNextTextElementLength(text, Caret);
}
