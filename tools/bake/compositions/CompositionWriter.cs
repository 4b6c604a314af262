/*
 * Turns a composition into the bytes of an animation file. Write lets the caller fill the
 * composition, checks it, then writes the header, the markers and each layer in number order. For
 * each layer, Sample walks the timeline and keeps a key only where colour or place has changed
 * enough, and KeyValues packs the pose in the form that the layer's kind needs. The file has no
 * field names, so the order and width of every write are the format.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Code = GlimraTile.Bake.LayerKind.Code;

namespace GlimraTile.Bake;

/// <summary>Samples a composition at every frame and writes the animation file, with a key wherever a layer changes visibly.</summary>
public static class CompositionWriter
{
    private const string Magic = "Kv1.21 ";

    /// <summary>A layer that has crept less than this many units keeps its last key, except at the two ends of a marker.</summary>
    private const float UnseenCreep = 0.15f;

    /// <summary>
    /// A quarter turn is 16384 units. A half turn is 32768, one past the range of a short, so the
    /// unchecked cast wraps it to -32768, which is the same direction.
    /// </summary>
    private const float AngleUnits = 65536 / MathF.Tau;

    /// <param name="centred">Whether the author's origin is the player's position rather than the screen's top left.</param>
    public static byte[] Write(Id.Ae id, bool centred, Action<Composition> compose)
    {
        var composition = new Composition(id, centred);
        compose(composition);
        // Must come before LastFrame is read, since that takes the last entry of a timeline which
        // Check proves not to be empty.
        composition.Check();
        using var stream = new MemoryStream();
        using var file = new BinaryWriter(stream);
        file.WriteName(Magic);
        // Last frames are inclusive: markers of 18, 60 and 10 frames cover 0 to 18, 19 to 79 and
        // 80 to 90, so this writes 90.
        file.Write(composition.LastFrame);
        file.Write(composition.Markers.Count());
        foreach (var (name, cue) in composition.Markers)
        {
            file.WriteName(name);
            file.Write(cue.Marker);
            file.Write(cue.Marker + cue.Frames);
        }

        // Numbers that were skipped count too, as Layers fills each gap with an empty group.
        file.Write(composition.Layers.Count());
        foreach (var (name, layer) in composition.Layers)
        {
            file.WriteName(name);
            WriteLayer(file, composition, layer);
        }

        return stream.ToArray();
    }

    private static void WriteLayer(BinaryWriter file, Composition composition, Layer layer)
    {
        // Sampled before anything is written, because the key count precedes the keys.
        var keys = Sample(composition, layer);
        file.Write(0);
        file.Write(composition.LastFrame);
        file.WriteName(layer.Kind.Sprite?.Name ?? "");
        file.WriteFloats(layer.Width, layer.Height);
        file.Write((byte)layer.Attribute);
        file.Write(layer.Kind.FlipPictures);
        file.Write(layer.Kind.FlipFrames);
        file.Write(keys.Count);
        file.Write((byte)layer.Kind.Type);
        // The extra fields of a kind belong between its type byte and the first key.
        layer.Kind.WriteFields?.Invoke(file);
        foreach (var (frame, key) in keys)
        {
            // A frame beyond 32767 throws here instead of wrapping to a negative one.
            file.Write(checked((short)frame));
            file.Write(key);
        }
    }

    private static List<(int Frame, byte[] Key)> Sample(Composition composition, Layer layer)
    {
        // Moves the origin first, then turns y upwards. On a screen composition the author's (0,
        // 0) becomes (-480, 272), and (480, 272) becomes (0, 0).
        var toScreen = Matrix3x2.CreateTranslation(-composition.Origin) * Matrix3x2.CreateScale(1, -1);
        List<(int Frame, byte[] Key)> keys = [];
        (Matrix3x2 Place, SKColor Colour) keyed = default;
        foreach (var cue in composition.Timeline)
        {
            for (int frame = cue.Marker; frame <= cue.Marker + cue.Frames; frame++)
            {
                var (place, alpha) = layer.PoseAt(cue.Marker, frame);
                var colour = layer.Colour.Faint(alpha);
                // At the ends of a marker any movement earns a key, but a layer that has not moved
                // still gets none.
                float tolerance = frame == cue.Marker || frame == cue.Marker + cue.Frames ? 0 : UnseenCreep;
                // Compares with the last key, not the last frame, so slow drift adds up: at 0.1
                // units a frame, the second frame reaches 0.2 and is keyed.
                if (keys.Count == 0 || colour != keyed.Colour || Creep(layer, place - keyed.Place) > tolerance)
                {
                    keyed = (place, colour);
                    keys.Add((frame, [.. Pack(colour), .. KeyValues(layer, place * toScreen, alpha > 0)]));
                }
            }
        }

        return keys;
    }

    /// <summary>How far the corners have moved, at the most.</summary>
    private static float Creep(Layer layer, Matrix3x2 change) => Math.Max(
        Math.Abs(change.M31) + (Math.Abs(change.M11) * layer.Width + Math.Abs(change.M21) * layer.Height) / 2,
        Math.Abs(change.M32) + (Math.Abs(change.M12) * layer.Width + Math.Abs(change.M22) * layer.Height) / 2);

    private static byte[] KeyValues(Layer layer, Matrix3x2 place, bool visible)
    {
        // The rows of the matrix are the layer's own axes. Its y axis points down, so the second
        // row is negated to give up: an unturned layer has right (1, 0) and up (0, 1).
        Vector2 right = new(place.M11, place.M12), up = new(-place.M21, -place.M22), centre = place.Translation;
        // The corner is the lower left one: a layer of 100 by 40 centred on (0, 0) has it at (-50,
        // -20).
        Vector2 x = right * layer.Width, y = up * layer.Height, corner = centre - (x + y) / 2;
        var (pivot, depth) = (layer.Kind.Pivot, layer.Kind.Depth);
        return layer.Kind.Type switch
        {
            Code.Text =>
            [
                .. Pack(centre.X, centre.Y, right.Length(), up.Length(), pivot.X, pivot.Y),
                .. BitConverter.GetBytes(unchecked((short)(int)(MathF.Atan2(-right.Y, right.X) * AngleUnits))),
            ],
            Code.Text3d => Pack(right.X, right.Y, 0, pivot.X, up.X, up.Y, 0, pivot.Y, centre.X, centre.Y, depth, 0),
            Code.Picture3d => Pack(x.X, x.Y, 0, 0, y.X, y.Y, 0, 0, corner.X, corner.Y, depth, 0),
            Code.Particles or Code.Particles3d => EmitterValues(layer, layer.Kind.Emitter!, centre, visible),
            _ => Pack(x.X, x.Y, y.X, y.Y, corner.X, corner.Y),
        };
    }

    /// <summary>
    /// An invisible emitter gets interval 0 but keeps its other values. Life is stored as a
    /// fraction per frame, so 20 becomes 0.05. Without an end colour the layer's own is used, not
    /// faded by the pose's opacity.
    /// </summary>
    private static byte[] EmitterValues(Layer layer, Emitter emitter, Vector2 at, bool visible) =>
    [
        .. Pack(visible ? emitter.Interval : 0, 1f / emitter.Life, at.X, at.Y),
        .. layer.Kind.Type == Code.Particles
            ? Pack(emitter.SpreadX, emitter.SpreadY, emitter.Speed, emitter.Fall)
            : Pack(0, emitter.SpreadX, emitter.SpreadY, 0, emitter.Speed),
        .. Pack(emitter.Size, emitter.Growth, emitter.SizeSpread),
        .. Pack(emitter.EndColour ?? layer.Colour),
    ];

    private static byte[] Pack(SKColor colour) => [colour.Alpha, colour.Blue, colour.Green, colour.Red];

    /// <summary>
    /// Copies the floats in the machine's byte order, which matches BinaryWriter's little-endian
    /// output only on a little-endian machine.
    /// </summary>
    private static byte[] Pack(params ReadOnlySpan<float> values) => MemoryMarshal.AsBytes(values).ToArray();
}
