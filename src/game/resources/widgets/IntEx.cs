using System.Globalization;

namespace GlimraTile.Resources;

/// <summary>The texts of small numbers, made once so that drawing one every frame allocates nothing.</summary>
public static class IntEx
{
    private static readonly List<string> int_str_ = [];

    public static string GetString(int no)
    {
        while (int_str_.Count <= no)
        {
            int_str_.Add(int_str_.Count.ToString(CultureInfo.InvariantCulture));
        }

        return int_str_[no];
    }
}
