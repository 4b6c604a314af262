using Id;
using Icon = AtlasId.StageEditor;

namespace GlimraTile.Puzzle;

public static partial class MapData
{
    /// <summary>The template of each <see cref="Laser.Block"/>.</summary>
    public static readonly Prefab[] PrefabList =
    [
        Prefab.UNDEFINE,
        Prefab.MAPOBJECT_PANEL_OBJ_PANEL_01,
        Prefab.MAPOBJECT_CUBE_OBJ_CUBE_TRANS_RED,
        Prefab.MAPOBJECT_CUBE_OBJ_CUBE_TRANS_GREEN,
        Prefab.MAPOBJECT_CUBE_OBJ_CUBE_TRANS_BLUE,
        Prefab.MAPOBJECT_CUBE_OBJ_CUBE_REFLECT_ALL,
        Prefab.MAPOBJECT_CUBE_OBJ_CUBE_BRANCH,
        Prefab.MAPOBJECT_CUBE_OBJ_CUBE_REFLECT_RED,
        Prefab.MAPOBJECT_CUBE_OBJ_CUBE_REFLECT_GREEN,
        Prefab.MAPOBJECT_CUBE_OBJ_CUBE_REFLECT_BLUE,
        Prefab.MAPOBJECT_GLIMRA_OBJ_GLIMRA_OUT_RED,
        Prefab.MAPOBJECT_GLIMRA_OBJ_GLIMRA_OUT_GREEN,
        Prefab.MAPOBJECT_GLIMRA_OBJ_GLIMRA_OUT_BLUE,
        Prefab.MAPOBJECT_GLIMRA_OBJ_GLIMRA_IN_RED,
        Prefab.MAPOBJECT_GLIMRA_OBJ_GLIMRA_IN_GREEN,
        Prefab.MAPOBJECT_GLIMRA_OBJ_GLIMRA_IN_BLUE,
        Prefab.MAPOBJECT_GLIMRA_OBJ_GLIMRA_IN_YELLOW,
        Prefab.MAPOBJECT_GLIMRA_OBJ_GLIMRA_IN_CYAN,
        Prefab.MAPOBJECT_GLIMRA_OBJ_GLIMRA_IN_MAGENTA,
        Prefab.MAPOBJECT_GLIMRA_OBJ_GLIMRA_IN_WHITE,
        Prefab.MAPOBJECT_CUBE_OBJ_CUBE_KONKURI,
        Prefab.MAPOBJECT_CUBE_OBJ_CUBE_ANA,
    ];

    /// <summary>The editor's icon of each <see cref="Laser.Block"/> that has one, and last that of the start marker.</summary>
    public static readonly int[] IconList =
    [
        0, Icon.YUKA,
        Icon.COLR, Icon.COLG, Icon.COLB, Icon.MIR, Icon.T, Icon.PRZR, Icon.PRZG, Icon.PRZB,
        Icon.OUTR, Icon.OUTG, Icon.OUTB,
        Icon.INR, Icon.ING, Icon.INB, Icon.INY, Icon.INS, Icon.INP, Icon.INW,
        Icon.WALL, Icon.HALF, Icon.RAY,
    ];
}
