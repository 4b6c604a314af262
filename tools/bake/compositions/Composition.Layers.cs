using SkiaSharp;
using Code = GlimraTile.Bake.LayerKind.Code;

namespace GlimraTile.Bake;

// One method for each kind of layer.
public sealed partial class Composition
{
    private const byte SpriteInPlaceOfBuiltIn = 0xFF;

    /// <summary>Not a layer of the file: a parent that moves other layers together.</summary>
    public Layer Group(float x = 0, float y = 0) => new Layer(new LayerKind(Code.Picture), 0, 0).At(x, y);

    /// <summary>A picture at its own size. The screen must load the animation with the sprite's atlas.</summary>
    public Layer Picture(int number, Sprite sprite) => Add(number, new(Code.Picture, sprite), sprite.Width, sprite.Height);

    /// <summary>A picture layer without a picture: a touch area, a position, or a frame that the screen fills.</summary>
    public Layer Slot(int number, float width, float height) => Add(number, new(Code.Picture), width, height);

    /// <summary>Shows consecutive sprites in turn.</summary>
    public Layer FlipBook(int number, Sprite first, short pictures, short framesEach) =>
        Add(number, new(Code.Picture, first) { FlipPictures = pictures, FlipFrames = framesEach }, first.Width, first.Height);

    /// <summary>Draws a nested player at its centre. Only its position and opacity reach that player.</summary>
    public Layer Holder(int number, float width = 2, float height = 2) => Add(number, new(Code.Holder), width, height);

    /// <summary>A text anchored at its box's alignment, and at the middle of its lines or the top of the first.</summary>
    public Layer Text(int number, TextBox box, SKColor colour, bool top = false, float outline = 0) =>
        Add(number, TextKind(Code.Text, box, top, outline), box.Width, box.LineHeight).Tinted(colour);

    /// <summary>Confines every layer with a lower number to the sprite.</summary>
    public Layer Mask(int number, Sprite sprite) => Add(number, new(Code.Mask, sprite), sprite.Width, sprite.Height);

    /// <summary>While held it shows the sprite whose name is this one's with "On" added.</summary>
    public Layer Button(int number, Sprite sprite) => Add(number, new(Code.Button, sprite), sprite.Width, sprite.Height);

    /// <param name="digits">0 for as many as the number has.</param>
    public Layer Number(int number, Sprite zero, bool rightAligned = false, byte digits = 0) =>
        Add(number, new(Code.Number, zero, file => file.Write([(byte)(rightAligned ? 1 : 0), digits])), zero.Width, zero.Height);

    public Layer Event(int number) => Add(number, new(Code.Event), 0, 0);

    /// <summary>Particles vanish whenever the player starts or wraps a marker, so they suit one-shots and long loops.</summary>
    public Layer Particles(int number, Emitter emitter) => Add(number, new(Code.Particles, null, file =>
    {
        file.Write(emitter.Capacity);
        file.Write(0);
        file.Write([(byte)emitter.Look, (byte)emitter.Fade]);
    })
    { Emitter = emitter }, 0, 0);

    /// <summary>Particles that scatter in depth too and can show a sprite.</summary>
    public Layer Particles3d(int number, Emitter emitter, Sprite? sprite = null, int fadeFrames = 8) =>
        Add(number, new(Code.Particles3d, sprite, file =>
        {
            file.Write(emitter.Capacity);
            file.Write(0);
            file.Write(sprite == null ? (byte)emitter.Look : SpriteInPlaceOfBuiltIn);
            file.WriteFloats(0, -emitter.Fall, 0, 1f / fadeFrames);
        })
        { Emitter = emitter }, 0, 0);

    /// <summary>A depth-tested picture.</summary>
    public Layer Picture3d(int number, Sprite sprite, float depth) =>
        Add(number, new(Code.Picture3d, sprite, file => file.Write(false)) { Depth = depth }, sprite.Width, sprite.Height);

    /// <summary>A depth-tested text.</summary>
    public Layer Text3d(int number, TextBox box, SKColor colour, float depth) =>
        Add(number, TextKind(Code.Text3d, box, false, 0) with { Depth = depth }, box.Width, box.LineHeight).Tinted(colour);

    private static LayerKind TextKind(Code type, TextBox box, bool top, float outline) => new(type, null, file =>
    {
        const uint OpaqueBlack = 0x000000FF;
        if (type == Code.Text3d)
        {
            file.Write(false);
        }

        file.Write((byte)box.Align);
        file.Write(outline);
        file.Write(OpaqueBlack);
    })
    { Pivot = (box.Align switch { Align.Left => -1, Align.Right => 1, _ => 0 }, top ? 1 : 0) };
}
