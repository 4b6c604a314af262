/*
 * Names the texture indices of the LicenseSelectLang atlas, where each rank from 0 to 6 has two
 * sprites.
 */
namespace AtlasId;

/// <summary>The sprites of the atlas LicenseSelectLang, in every language.</summary>
public static class LicenseSelectLang
{
    public const int PAGETITLE = 0;
    /// <summary>
    /// RANKCLEAR_n is n + 1 and RANK_n is n + 8, so the two sprites of a rank lie 7 apart.
    /// </summary>
    public const int RANKCLEAR_0 = 1;
    public const int RANKCLEAR_1 = 2;
    public const int RANKCLEAR_2 = 3;
    public const int RANKCLEAR_3 = 4;
    public const int RANKCLEAR_4 = 5;
    public const int RANKCLEAR_5 = 6;
    public const int RANKCLEAR_6 = 7;
    public const int RANK_0 = 8;
    public const int RANK_1 = 9;
    public const int RANK_2 = 10;
    public const int RANK_3 = 11;
    public const int RANK_4 = 12;
    public const int RANK_5 = 13;
    public const int RANK_6 = 14;
}
