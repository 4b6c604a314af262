namespace Kv;

/// <summary>Trigonometry on 16-bit angles: 65536 is a full turn, and any integer is a valid angle.</summary>
public static class Math
{
    public const double PI = System.Math.PI;

    private const int FullTurn = 0x10000;
    private const int QuarterTurn = FullTurn / 4;
    private const int AngleMask = FullTurn - 1;
    private const int TableDecimals = 6;
    private const double RadiansPerUnit = 2 * PI / FullTurn;
    private const double UnitsPerRadian = FullTurn / (2 * PI);

    public static readonly float[] SinTbl = BuildSineTable();

    public static float Sin(int r) => SinTbl[r & AngleMask];

    public static float Cos(int r) => Sin(r + QuarterTurn);

    public static float Sin(float r) => Sin((int)r);

    public static float Cos(float r) => Cos((int)r);

    public static float Tan(short r) => (float)System.Math.Tan((ushort)r * RadiansPerUnit);

    public static int Atan(float a) => (int)(System.Math.Atan(a) * UnitsPerRadian);

    /// <summary>The first argument is the numerator: the angle of the direction (dx, dy) is <c>Atan(dy, dx)</c>.</summary>
    public static int Atan(float x, float y) => (int)(System.Math.Atan2(x, y) * UnitsPerRadian);

    /// <summary>Clamps a value; <paramref name="min"/> wins when the bounds cross.</summary>
    public static float Limit(float v, float min, float max)
    {
        float lowered = v > max ? max : v;
        return lowered < min ? min : lowered;
    }

    /// <inheritdoc cref="Limit(float, float, float)"/>
    public static int Limit(int v, int min, int max) => System.Math.Max(System.Math.Min(v, max), min);

    public static float Sqrt(float a) => MathF.Sqrt(a);

    private static float[] BuildSineTable()
    {
        var table = new float[FullTurn];
        for (int i = 0; i < table.Length; i++)
        {
            table[i] = (float)System.Math.Round(System.Math.Sin(i * RadiansPerUnit), TableDecimals);
        }

        return table;
    }
}
