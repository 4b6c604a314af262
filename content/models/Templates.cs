/*
 * Lists the model files of the stage by prefab, then the textures drawn for the wick's faces, the
 * beams and the motes. Plan only registers paths with functions; the models are made and turned
 * into glb inside those functions, when the plan calls them.
 */
using GlimraTile.Bake.Models;

namespace GlimraTile.Content.Models;

/// <summary>The object templates of the stage, and the textures that they and the beams use.</summary>
internal sealed class Templates : IRecipe
{
    public void Plan(BakePlan plan)
    {
        // The id's number is the index into PrefabPath, so the enum and that array must keep the
        // same order.
        void Add(Id.Prefab id, Func<Model> make) => plan.File(Asset.Resource.PrefabPath[(int)id] + ".glb", () => make().ToGlb());
        // Builds the id from stem and hue, so the stem ending in REFLECT_ with "red" finds the
        // member ending in REFLECT_RED, whatever the case. A hue without a member throws here,
        // while planning, and not when the model is made.
        void AddColored(string idStem, LightHue[] hues, Func<LightHue, Model> make) =>
            Array.ForEach(hues, hue => Add(Enum.Parse<Id.Prefab>(idStem + hue.Name, ignoreCase: true), () => make(hue)));

        Add(Id.Prefab.MAPOBJECT_PANEL_OBJ_PANEL_01, FloorPanel.Make);
        Add(Id.Prefab.MAPOBJECT_CUBE_OBJ_CUBE_KONKURI, Masonry.Wall);
        Add(Id.Prefab.MAPOBJECT_CUBE_OBJ_CUBE_ANA, Masonry.HalfBlock);
        Add(Id.Prefab.MAPOBJECT_CUBE_OBJ_CUBE_REFLECT_ALL, Wedges.Mirror);
        Add(Id.Prefab.MAPOBJECT_CUBE_OBJ_CUBE_BRANCH, Cubes.Splitter);
        AddColored("MAPOBJECT_CUBE_OBJ_CUBE_REFLECT_", LightHue.Primaries, Wedges.Prism);
        AddColored("MAPOBJECT_CUBE_OBJ_CUBE_TRANS_", LightHue.Primaries, Cubes.ColorCube);
        AddColored("MAPOBJECT_GLIMRA_OBJ_GLIMRA_OUT_", LightHue.Primaries, Lamps.Emitter);
        // Receivers come in all seven hues because they can ask for mixed light; the other
        // coloured blocks have only the three primaries.
        AddColored("MAPOBJECT_GLIMRA_OBJ_GLIMRA_IN_", LightHue.All, Lamps.Receiver);

        Add(Id.Prefab.MAPOBJECT_CUBEGUIDE_OBJ_CUBEGUIDE_REFLECT_ALL, Pointers.MirrorGuide);
        Add(Id.Prefab.MAPOBJECT_CUBEGUIDE_OBJ_CUBEGUIDE_BRANCH, Pointers.SplitterGuide);
        AddColored("MAPOBJECT_CUBEGUIDE_OBJ_CUBEGUIDE_REFLECT_", LightHue.Primaries, Pointers.PrismGuide);
        Add(Id.Prefab.MAPOBJECT_ARROWGUIDE_ARROWGUIDE, Pointers.GuideArrow);
        Add(Id.Prefab.STAGEEDITOR_CURSOR, Pointers.CellCursor);

        Add(Id.Prefab.EFFECT_EFF_GOAL, StageEffects.Goal);
        Add(Id.Prefab.EFFECT_EFF_HIT, StageEffects.Hit);
        Add(Id.Prefab.EFFECT_EFF_JUMP, StageEffects.Jump);
        Add(Id.Prefab.EFFECT_EFF_PUSH, StageEffects.Push);
        Add(Id.Prefab.EFFECT_EFF_PUT, StageEffects.Put);
        Add(Id.Prefab.EFFECT_EFF_RAY, StageEffects.Embers);
        Add(Id.Prefab.EFFECT_EFF_REFLECTION_WALL, StageEffects.BeamSpark);
        Add(Id.Prefab.EFFECT_EFF_RUN, StageEffects.Footstep);

        Add(Id.Prefab.PLAYER_RAY, WickClips.Animate);
        for (int number = 0; number < WickFaces.Count; number++)
        {
            // The loop variable is shared by all rounds, so each function needs its own copy: run
            // after the loop, it would otherwise draw face number WickFaces.Count.
            int face = number;
            plan.File(WickFaces.PathOf(face) + ".png", () => WickFaces.Draw(face));
        }
        plan.File("Texture/Laser.png", BeamTexture.Draw);
        plan.File(MoteSheet.Path + ".png", MoteSheet.Draw);
    }
}
