/*
 * Collects markers and layers as lists of boxed values and writes them out as the bytes of an
 * animation file. Marker and Layer return the object itself, so calls can be chained; ToBytes then
 * writes the header, the markers and the layers in turn. Play loads those bytes through the real
 * reader and starts the player. There is no check against the format: a field of the wrong type
 * shifts what follows it.
 */
using Kv;

namespace GlimraTile.Tests.Graphics;

/// <summary>Assembles an animation file field by field. Each field is written as the type that it is given in.</summary>
internal sealed class TestAnimation(int lastFrame = 100)
{
    public const uint White = 0xFFFFFFFF;

    private readonly List<object[]> markers = [];
    private readonly List<object[]> layers = [];

    /// <summary>
    /// The frame is boxed as a short and each value as its own float, the types by which ToBytes
    /// chooses their width.
    /// </summary>
    public static object[] Key(int frame, uint color, params float[] values) => [(short)frame, color, .. values.Cast<object>()];

    /// <summary>A flat key for an upright box given by its bottom left corner.</summary>
    public static object[] Box(float x, float y, float w, float h, int frame = 0, uint color = White) =>
        Key(frame, color, w, 0, 0, h, x, y);

    /// <summary>
    /// The rotation follows the floats as a short, so a text key is two bytes longer than a flat
    /// one.
    /// </summary>
    public static object[] TextKey(float x, float y, uint color = White, short rotation = 0) =>
        [.. Key(0, color, x, y, 1, 1, 0, 0), rotation];

    public TestAnimation Marker(string name, int start, int end)
    {
        markers.Add([name, start, end]);
        return this;
    }

    public TestAnimation Layer(
        LayerType type, string picture, object[][] keys, object[]? fields = null, string name = "layer",
        (int In, int Out)? shown = null, (short Size, short Steps) flipBook = default, float h = 32, Kv.Attribute attr = default)
    {
        (int inFrame, int outFrame) = shown ?? (0, lastFrame);
        // The number of keys comes before the type, but the keys themselves come last, behind the
        // fields that belong to the type.
        layers.Add(
        [
            name, inFrame, outFrame, picture, 32f, h, (byte)attr, flipBook.Size, flipBook.Steps, keys.Length, (byte)type,
            .. fields ?? [], .. keys.SelectMany(key => key),
        ]);
        return this;
    }

    public byte[] ToBytes()
    {
        // Each list is preceded by its count, and SelectMany flattens the entries without anything
        // between them.
        object[] fields =
            ["Kv1.21 ", lastFrame, markers.Count, .. markers.SelectMany(m => m), layers.Count, .. layers.SelectMany(l => l)];
        var file = new BinaryBuilder();
        foreach (object field in fields)
        {
            switch (field)
            {
                case string text: file.AddAscii(text); break;
                case byte value: file.Add(value); break;
                case short value: file.Add(value); break;
                case int value: file.Add(value); break;
                case uint value: file.Add(value); break;
                // Unboxing demands exactly a float, so a double, a long or an enum that was not
                // cast throws here instead of being written at a wrong width.
                default: file.Add((float)field); break;
            }
        }
        return file.GetArray();
    }

    public AePlayer Play(params Atlas?[] atlases)
    {
        AePlayer player = AePlayer.Create(ToBytes(), atlases, name: "Ae/Test");
        player.Play();
        return player;
    }
}
