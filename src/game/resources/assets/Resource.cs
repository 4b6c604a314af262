/*
 * Holds the tables that turn a numeric id into a resource path, along with the two helpers that
 * build them. Series expands numbered names and In puts a folder in front; the other tables of
 * this class use the same helpers. AssetManager receives the tables by path group and looks rows
 * up by index.
 */
using System.Globalization;

namespace Asset;

/// <summary>The path tables, where ids meet file names. An id is its row's index, so rows never move.</summary>
public static partial class Resource
{
    /// <summary>A row that names no resource and only keeps the later ids in place.</summary>
    private const string Unused = "";

    /// <summary>
    /// Row order must match Id.Se, which SePlayer casts straight to an index: STAR1 is 24 here and
    /// there.
    /// </summary>
    public static readonly string[] SePath = In("Se/",
    [
        "close", "cursor", "jump", "lift", "light_c", "light_in", "light_r", "light_t", "lobby_cursor", "menu", "miss",
        "mission_start", "move", "ng", "ok", "open", "option", "glimra_jingle_03", "planet_cursor", "press_any_key", "push",
        "put", "redo", "rot", .. Series("star{0}", 1, 3), "tut_close", "tut_open", "undo",
    ]);

    /// <summary>
    /// Pieces 6 to 14 have four parts each, and the inner Series uses the piece's name as part of
    /// its format. Rows 0 to 4 are pieces 1 to 5, glimra_bgm_06_01 is row 5, glimra_bgm_07_01 row 9
    /// and glimra_bgm_15 row 41.
    /// </summary>
    public static readonly string[] BgmPath = In("Bgm/",
    [
        .. Series("glimra_bgm_{0:00}", 1, 5),
        .. Series("glimra_bgm_{0:00}", 6, 14).SelectMany(piece => Series(piece + "_{0:00}", 1, 4)),
        "glimra_bgm_15", "glimra_jingle_01", "glimra_jingle_02",
    ]);

    /// <summary>
    /// Still registered as a group, so its item count is 0 and looking up any id throws.
    /// </summary>
    public static readonly string[] VoicePath = [];

    public static readonly string[] PrefabPath = In("Prefab/",
    [
        .. In("BG/", [.. Series("Bg{0:00}", 1, 9)]),
        .. In("Effect/",
        [
            "eff_goal", "eff_hit", "eff_jump", "eff_push", "eff_put", "eff_ray", "eff_reflection_wall", "eff_run",
        ]),
        .. In("MapObject/ArrowGuide/", ["ArrowGuide"]),
        .. In("MapObject/cube/",
        [
            "obj_cube_ana", "obj_cube_branch", "obj_cube_konkuri", "obj_cube_reflect_all", "obj_cube_reflect_blue",
            "obj_cube_reflect_green", "obj_cube_reflect_red", "obj_cube_trans_blue", "obj_cube_trans_green",
            "obj_cube_trans_red",
        ]),
        .. In("MapObject/cubeguide/",
        [
            "obj_cubeguide_branch", "obj_cubeguide_reflect_all", "obj_cubeguide_reflect_blue", "obj_cubeguide_reflect_green",
            "obj_cubeguide_reflect_red",
        ]),
        .. In("MapObject/panel/", ["obj_panel_01"]),
        .. In("MapObject/Glimra/",
        [
            "obj_glimra_in_blue", "obj_glimra_in_cyan", "obj_glimra_in_green", "obj_glimra_in_magenta", "obj_glimra_in_red",
            "obj_glimra_in_white", "obj_glimra_in_yellow", "obj_glimra_out_blue", "obj_glimra_out_green", "obj_glimra_out_red",
        ]),
        .. In("Player/", ["Ray"]),
        .. In("StageEditor/", ["Cursor"]),
        .. In("System/", ["InputString", "InputStringMl"]),
    ]);

    /// <summary>
    /// AssetManager has no path group for stages. DLC stages start at row 0, NOR at 18 and TUT at
    /// 91.
    /// </summary>
    public static readonly string[] StagePath = In("Stage/",
    [
        .. Series("DLC_STA_{0:000}", 1, 18), .. Series("NOR_STA_{0:000}", 1, 73), .. Series("TUT_STA_{0:000}", 1, 7),
    ]);

    /// <summary>
    /// Unused rows get no folder, so they stay recognisable through nested calls.
    /// </summary>
    private static string[] In(string folder, string[] files) => [.. files.Select(file => file == Unused ? Unused : folder + file)];

    /// <summary>
    /// Both ends are included: 0 to 7 gives eight names. The invariant culture keeps file names
    /// independent of the language in force.
    /// </summary>
    private static IEnumerable<string> Series(string format, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => string.Format(CultureInfo.InvariantCulture, format, number));
}
