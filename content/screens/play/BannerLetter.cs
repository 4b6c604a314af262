/*
 * Ties each letter of the announced words to the sprite and the layer that show it. Announcements
 * walks an array to spell a word, so array order is reading order, and PlaySprites draws the
 * distinct sprites of All. Stage and Clear carry glows, which the clear screen relies on.
 */
using AeId;
using static AtlasId.PlayMenu;

namespace GlimraTile.Content;

/// <summary>One letter of an announcement: its sprite and its layer, and those of the glow behind it if it has one.</summary>
internal sealed record BannerLetter(string Sign, int Sprite, int Layer, int? Glow = null, int GlowLayer = 0)
{
    // Both openings have their letters on the same layers.
    public static readonly BannerLetter[] Ready =
    [
        new("R", READYGO_R, readygo.READYGO_R),
        new("E", READYGO_E, readygo.READYGO_E),
        new("A", READYGO_A, readygo.READYGO_A),
        new("D", READYGO_D, readygo.READYGO_D),
        new("Y", READYGO_Y, readygo.READYGO_Y),
    ];

    public static readonly BannerLetter[] Go =
    [
        new("G", READYGO_G, readygo.READYGO_G),
        new("O", READYGO_O, readygo.READYGO_O),
        new("!", READYGO_EXC, readygo.READYGO_EXC),
    ];

    /// <summary>
    /// The two O's differ in sprite as well as in layer.
    /// </summary>
    public static readonly BannerLetter[] Good =
    [
        new("G", GOOD_G, good.GOOD_G),
        new("O", GOOD_O_01, good.GOOD_O_01),
        new("O", GOOD_O_02, good.GOOD_O_02),
        new("D", GOOD_D, good.GOOD_D),
    ];

    public static readonly BannerLetter[] Stage =
    [
        new("S", STAGECLEAR_S, clear.STAGECLEAR_S, STAGECLEAR_EF_S, clear.STAGECLEAR_EF_S),
        new("T", STAGECLEAR_T, clear.STAGECLEAR_T, STAGECLEAR_EF_T, clear.STAGECLEAR_EF_T),
        new("A", STAGECLEAR_A, clear.STAGECLEAR_A, STAGECLEAR_EF_A, clear.STAGECLEAR_EF_A),
        new("G", STAGECLEAR_G, clear.STAGECLEAR_G, STAGECLEAR_EF_G, clear.STAGECLEAR_EF_G),
        new("E", STAGECLEAR_E, clear.STAGECLEAR_E, STAGECLEAR_EF_E, clear.STAGECLEAR_EF_E),
    ];

    /// <summary>
    /// E and A reuse the sprites and glows of Stage but need layers of their own, since both words
    /// are on screen together.
    /// </summary>
    public static readonly BannerLetter[] Clear =
    [
        new("C", STAGECLEAR_C, clear.STAGECLEAR_C, STAGECLEAR_EF_C, clear.STAGECLEAR_EF_C),
        new("L", STAGECLEAR_L, clear.STAGECLEAR_L, STAGECLEAR_EF_L, clear.STAGECLEAR_EF_L),
        new("E", STAGECLEAR_E, clear.STAGECLEAR_E2, STAGECLEAR_EF_E, clear.STAGECLEAR_EF_E2),
        new("A", STAGECLEAR_A, clear.STAGECLEAR_A2, STAGECLEAR_EF_A, clear.STAGECLEAR_EF_A2),
        new("R", STAGECLEAR_R, clear.STAGECLEAR_R, STAGECLEAR_EF_R, clear.STAGECLEAR_EF_R),
    ];

    /// <summary>
    /// The list is built anew at each call and names shared sprites twice, so code that adds
    /// sprites from it must drop the repeats.
    /// </summary>
    public static IEnumerable<BannerLetter> All => [.. Ready, .. Go, .. Good, .. Stage, .. Clear];
}
