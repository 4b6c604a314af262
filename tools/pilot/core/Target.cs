using System.Numerics;
using GlimraTile.Engine;
using GlimraTile.Resources;

namespace GlimraTile.Piloting;

/// <summary>Something to touch. It is looked for anew in every step, so it may be named before it exists.</summary>
/// <param name="locate">Gives its place in device pixels, or null while it is not to be seen.</param>
public sealed class Target(string name, Func<Vector2?> locate)
{
    /// <summary>For a screen that takes a tap anywhere.</summary>
    public static Target Middle { get; } = new("the middle of the screen", () => FromVirtual(Vector2.Zero));

    /// <summary>A layer that is at hand, whether or not it is being drawn.</summary>
    public static implicit operator Target(Kv.AeLayer layer) => Quad("a layer", () => layer.ScreenQuad);

    /// <summary>A layer of an animation, once that is drawn and shows it.</summary>
    public static Target Layer(Kv.AePlayer animation, int layer) => Layer(animation.Name, () => animation, layer);

    /// <summary>The same by id, loaded yet or not. Copies of one animation count from 0 in drawing order.</summary>
    public static Target Layer(Id.Ae animation, int layer, int copy = 0) =>
        Layer($"{animation}", () => Kv.AePlayer.FindDrawn(AssetManager.IdToName(AssetManager.AeGroup, (int)animation), copy), layer);

    public static Target Layer(string animationName, Func<Kv.AePlayer?> find, int layer) => Quad(
        $"layer {layer} of {animationName}",
        () => find() is { } ae && ae.IsLayerDrawn(layer) && ae[layer].Active ? ae[layer].ScreenQuad : null);

    /// <summary>The middle of a quad in virtual units.</summary>
    public static Target Quad(string name, Func<Kv.Position4?> find) =>
        new(name, () => find() is { } quad ? FromVirtual(Kv.Quads.Centre(quad)) : null);

    /// <summary>The floor of a stage's cell, or a point above it, as the stage's camera sees it.</summary>
    public static Target Cell(int x, int z, float height = 0) =>
        new($"the cell ({x}, {z})", () => Framework.Mouse.Camera?.WorldToScreen(new Vector3(x, height, -z)));

    /// <summary>Any point over the stage, in the grid's columns and rows: a part of a cell, or a part of Wick.</summary>
    public static Target Point(float x, float z, float height = 0) =>
        new($"the point ({x:0.00}, {z:0.00}) at {height:0.00}", () => Framework.Mouse.Camera?.WorldToScreen(new Vector3(x, height, -z)));

    /// <summary>This target's place, moved by so many virtual units to the right and up: the far end of a drag.</summary>
    public Target Offset(float x, float y) =>
        new($"{name} moved by ({x}, {y})", () => locate() + FromVirtual(new Vector2(x, y)) - FromVirtual(Vector2.Zero));

    /// <summary>The same target under a name that reads better in a failure.</summary>
    public Target Named(string better) => new(better, locate);

    /// <summary>Null too while it is off the screen, where no finger could reach it.</summary>
    public Vector2? Locate() =>
        locate() is { X: >= 0, Y: >= 0 } at && at.X <= Display.Width && at.Y <= Display.Height ? at : null;

    public override string ToString() => name;

    private static Vector2 FromVirtual(Vector2 point)
    {
        Kv.Graphic.ChangePositionVirtualToOrginal(ref point.X, ref point.Y);
        return point;
    }
}
