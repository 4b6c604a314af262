namespace GlimraTile.Editor;

/// <summary>The check value that guards a share code against typing errors.</summary>
public static class BitHash
{
    private const int Seed = 0x7FFFFFFF;
    private const int Polynomial = 0x6DB88320;

    /// <summary>The check over symbols of <paramref name="bit"/> bits each; never negative.</summary>
    public static int Get(byte[] list, int bit)
    {
        int hash = Seed;
        foreach (byte symbol in list)
        {
            hash ^= symbol;
            for (int i = 0; i < bit; i++)
            {
                hash = (hash & 1) != 0 ? (hash >> 1) ^ Polynomial : hash >> 1;
            }
        }

        return hash;
    }
}
