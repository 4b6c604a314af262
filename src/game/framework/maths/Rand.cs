namespace Kv;

/// <summary>16-bit random numbers from a multiplicative congruential generator, seeded by the clock.</summary>
public class Rand
{
    private const int MOD = 2147483647;
    private const int MUL = 48271;
    private const int QUO = MOD / MUL;
    private const int REM = MOD % MUL;

    private static int rand_ = IntoRange((int)(DateTime.Now.Ticks % MOD));

    public static ushort Get()
    {
        rand_ = Step(rand_);
        return (ushort)rand_;
    }

    /// <summary>A value from 0 to <paramref name="size"/> - 1.</summary>
    public static ushort Get(int size) => (ushort)((Get() * size) >> 16);

    /// <summary>A value from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static ushort Get(int min, int max) => (ushort)(Get(max - min + 1) + min);

    /// <summary>The state times MUL modulo MOD, split so that no intermediate value leaves 32 bits.</summary>
    internal static int Step(int state) => IntoRange((state % QUO * MUL) - (state / QUO * REM));

    private static int IntoRange(int value) => value > 0 ? value : value + MOD;
}
