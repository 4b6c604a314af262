namespace GlimraTile.Screens;

/// <summary>The values of a slot's <c>PlanetNew</c> and <c>LicenseNew</c> entries.</summary>
public static class NewMark
{
    public const int Locked = 0;
    public const int New = 1;
    public const int Seen = 2;

    /// <summary>Changes an entry only while it is locked, so that nothing becomes new twice.</summary>
    public static void Open(ref int entry, int mark = New)
    {
        if (entry == Locked)
        {
            entry = mark;
        }
    }

    /// <summary>True once for an entry that is new; from then on it counts as seen.</summary>
    public static bool Take(ref int entry)
    {
        bool isNew = entry == New;
        if (isNew)
        {
            entry = Seen;
        }

        return isNew;
    }
}
