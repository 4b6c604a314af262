using System.Numerics;
using SkiaSharp;

namespace GlimraTile.Bake;

/// <summary>A layer or a group of a composition: its resting pose, and the moves that it makes in each marker.</summary>
public sealed class Layer
{
    private readonly List<(Cue Cue, Func<float, Shift> Shift)> moves_ = [];
    private Shift rest_ = Shift.None;
    private Layer? parent_;

    internal Layer(LayerKind kind, float width, float height) => (Kind, Width, Height) = (kind, width, height);

    public float Width { get; private set; }

    public float Height { get; private set; }

    internal LayerKind Kind { get; }

    internal string? Name { get; private set; }

    internal SKColor Colour { get; private set; } = SKColors.White;

    internal Kv.Attribute Attribute { get; private set; }

    /// <summary>Places its centre, or a text's anchor, in the composition or in its parent; y runs downwards.</summary>
    public Layer At(float x, float y) => Rest(rest_ with { X = x, Y = y });

    /// <summary>Stretches the quad. Unlike a scale, this does not reach the layers under it.</summary>
    public Layer Sized(float width, float height)
    {
        (Width, Height) = (width, height);
        return this;
    }

    /// <summary>Names an extra layer, so that the game can find it.</summary>
    public Layer Named(string name)
    {
        Name = name;
        return this;
    }

    public Layer Scaled(float scale) => Rest(rest_ with { Scale = scale });

    public Layer Mirrored() => Rest(rest_ with { ScaleX = -rest_.ScaleX });

    public Layer Turned(float degrees) => Rest(rest_ with { Turn = degrees });

    public Layer Faded(float alpha) => Rest(rest_ with { Alpha = alpha });

    public Layer Tinted(SKColor colour)
    {
        Colour = colour;
        return this;
    }

    /// <summary><c>PLUS</c> makes a glow.</summary>
    public Layer Blended(Kv.Attribute attribute)
    {
        Attribute = attribute;
        return this;
    }

    /// <summary>Follows a parent's place, scale, turn and opacity. The drawing order stays that of the layer numbers.</summary>
    public Layer Under(Layer parent)
    {
        parent_ = parent;
        return this;
    }

    /// <summary>Any move, as a function of the cue's progress from 0 to 1. It acts only within the cue's marker.</summary>
    public Layer Move(Cue cue, Func<float, Shift> shift)
    {
        moves_.Add((cue, shift));
        return this;
    }

    internal (Matrix3x2 Place, float Alpha) PoseAt(int marker, int frame)
    {
        var pose = moves_.Where(move => move.Cue.Marker == marker)
            .Aggregate(rest_, (sum, move) => sum.Then(move.Shift(move.Cue.Progress(frame))));
        var place = Matrix3x2.CreateScale(pose.Scale * pose.ScaleX, pose.Scale * pose.ScaleY)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Turn))
            * Matrix3x2.CreateTranslation(pose.X, pose.Y);
        var (outer, outerAlpha) = parent_?.PoseAt(marker, frame) ?? (Matrix3x2.Identity, 1);
        return (place * outer, Math.Clamp(pose.Alpha * outerAlpha, 0, 1));
    }

    private Layer Rest(Shift rest)
    {
        rest_ = rest;
        return this;
    }
}
