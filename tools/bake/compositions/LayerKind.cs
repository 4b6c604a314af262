namespace GlimraTile.Bake;

/// <summary>What a layer is in the animation file: its type code and that type's own fields.</summary>
internal sealed record LayerKind(LayerKind.Code Type, Sprite? Sprite = null, Action<BinaryWriter>? WriteFields = null)
{
    public enum Code : byte
    {
        Picture,
        Picture3d,
        Mask,
        Particles,
        Particles3d,
        Text,
        Text3d,
        Holder,
        Event,
        Button,
        Number,
    }

    public short FlipPictures { get; init; }

    public short FlipFrames { get; init; }

    /// <summary>A text's anchor within its block, from -1 to 1, y upwards.</summary>
    public (float X, float Y) Pivot { get; init; }

    public float Depth { get; init; }

    public Emitter? Emitter { get; init; }
}
