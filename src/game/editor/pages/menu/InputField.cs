/*
 * Shows what is being typed, with its selection, unfinished composition and blinking caret. A task
 * made on attaching runs Update each frame, which does nothing until the field has the focus. Lay
 * then recomputes the text and its offsets, but only when the field differs from the copy in
 * source_, and Draw paints from those results. The field itself holds the text, and this component
 * only reads it, tells it its area and ends its editing.
 */
using System.Drawing;
using GlimraTile.Engine;
using GlimraTile.Framework;

namespace EditMode;

/// <summary>Draws a <see cref="TextField"/> over the whole screen while it has the keyboard. A click anywhere ends it.</summary>
public sealed class InputField(TextField field) : Component
{
    /// <summary>The sprites that it draws, in the editor's atlas and its language atlas.</summary>
    public const string Backdrop = "evening", Plate = "field", Hint = "field-hint";

    private const int FontSize = 31;
    private const float Left = -312, Y = 60, HintDrop = 62;
    private const float CaretWidth = 2, CaretHeight = 28;
    private const float BlinkPeriod = 1;

    private static readonly Kv.ColorEx Ink = new(255, 243, 220, 255);
    private static readonly Kv.ColorEx Amber = new(255, 184, 64, 255);
    private static readonly Kv.ColorEx Selection = new(255, 184, 64, 96);

    /// <summary>
    /// Escape sequences are off because WidthOf measures the plain characters at the same font
    /// size. If some were swallowed in drawing, the caret would stand in the wrong place.
    /// </summary>
    private readonly Kv.Text.Environment style_ = new(FontSize, Kv.TextAlignment.Left, -1, 0, escape_sequence: false);
    private Kv.Task? task_;
    /// <summary>
    /// The caret of -1 matches no real position, so the first frame with the focus lays the text
    /// out.
    /// </summary>
    private (string Text, string Composition, int Caret, bool Selected) source_ = ("", "", -1, false);
    private string shown_ = "";

    /// <summary>From the text's left end: where what is being composed begins, and the caret behind it.</summary>
    private (float Composition, float Caret) offsets_;
    /// <summary>
    /// The time since the last layout, which drives the caret's blinking.
    /// </summary>
    private float idle_;

    /// <summary>Lets templates carry a field: under the name of this class, whether it takes several lines.</summary>
    public static void Register() => TemplateComponents.Register(nameof(InputField), (entity, multiLine) =>
        entity.Add(new InputField(entity.Add(new TextField { MultiLine = multiLine.GetBoolean() }))));

    protected override void OnAttach() => task_ = Kv.Task.Create(Update, Kv.Priority.USER_UI_DIALOG);

    protected override void OnDestroy() => task_?.Clear();

    private static void DrawCentred(Id.Atlas atlas, string name, float y)
    {
        Kv.Atlas.Texture sprite = Loader.Atlas.Get(atlas)![name];
        Kv.Sprite.Disp(sprite, new Kv.Rect(-sprite.W / 2, y - sprite.H / 2, sprite.W, sprite.H), Kv.Attribute.NORMAL);
    }

    private void Update()
    {
        if (!field.HasFocus)
        {
            return;
        }

        if (source_ != (field.Text, field.Composition, field.Caret, field.AllSelected))
        {
            Lay();
        }

        Draw();
        idle_ += Time.Delta;
        if (Mouse.DownL)
        {
            field.EndEditing();
        }
    }

    private void Lay()
    {
        source_ = (field.Text, field.Composition, field.Caret, field.AllSelected);
        // With the text "abcd", the caret at 2 and "xy" being composed, this shows "abxycd". The
        // offsets are then the widths of "ab" and "abxy".
        shown_ = field.Text.Insert(field.Caret, field.Composition);
        offsets_ = (WidthOf(field.Caret), WidthOf(field.Caret + field.Composition.Length));
        idle_ = 0;

        // The area is a square as wide as the caret is high, starting where the composition
        // begins: with Y at 60 it reaches from 46 to 74. It is converted because the drawing uses
        // virtual positions.
        float x = Left + offsets_.Composition, bottom = Y - CaretHeight / 2, right = x + CaretHeight, top = bottom + CaretHeight;
        Kv.Graphic.ChangePositionVirtualToOrginal(ref x, ref bottom);
        Kv.Graphic.ChangePositionVirtualToOrginal(ref right, ref top);
        field.Area = new RectangleF(x, bottom, right - x, top - bottom);
    }

    private float WidthOf(int length) => Kv.Text.Font!.Measure(shown_.AsSpan(0, length), FontSize, Font.Language);

    private void Draw()
    {
        DrawCentred(Id.Atlas.STAGEEDITOR, "StageEditor." + Backdrop, 0);
        DrawCentred(Id.Atlas.STAGEEDITOR, "StageEditor." + Plate, Y);
        DrawCentred(Id.Atlas.LGJA_STAGEEDITORLANG, "StageEditorlang." + Hint, Y - HintDrop);
        if (field.AllSelected)
        {
            Kv.Fig.Square.Disp(new Kv.Rect(Left, Y - CaretHeight / 2, offsets_.Caret, CaretHeight), Selection);
        }

        Kv.Text.Disp(shown_, Left, Y, Ink, style_);

        float composing = offsets_.Caret - offsets_.Composition;
        // Underlines the composition. With nothing being composed both offsets are equal and the
        // line has no width.
        Kv.Fig.Square.Disp(new Kv.Rect(Left + offsets_.Composition, Y - CaretHeight / 2, composing, CaretWidth), Amber);
        // The caret shows in the first half of each period: at 1.2 it is seen, at 1.7 not. Lay
        // sets the time to 0, so it is visible right after a change.
        if (idle_ % BlinkPeriod < BlinkPeriod / 2)
        {
            Kv.Fig.Square.Disp(Left + offsets_.Caret, Y, CaretWidth, CaretHeight, Amber);
        }
    }
}
