/*
 * Loads the atlases and animations of the result scene and releases them when it is destroyed.
 * Load goes through the two Take overloads, which note each id on a stack as they add it to the
 * Loader, and OnDestroy empties the stacks to give back exactly what was taken. The player and
 * atlas fields are null until Load has run.
 */
using GlimraTile.Resources;

namespace GlimraTile.Screens;

// Everything is loaded in one frame, behind the loading screen, and kept until the scene ends.
public sealed partial class Result
{
    private readonly Stack<Id.Atlas> atlases_ = new();
    private readonly Stack<Id.Ae> animations_ = new();

    private Kv.Atlas result_atlas_lang_ = null!;
    private Kv.Atlas result_atlas_ = null!;
    private Kv.Atlas rankup_atlas_ = null!;
    private Kv.Atlas chara_atlas_ = null!;
    private Kv.AePlayer bg_ae_ = null!;
    private Kv.AePlayer bg_room_ae_ = null!;
    private Kv.AePlayer oneesan_ae_ = null!;
    private Kv.AePlayer common_result1_ae_ = null!;
    private Kv.AePlayer common_result2_ae_ = null!;
    private Kv.AePlayer rankup_ae_ = null!;
    private Kv.AePlayer rankup_result_ae_ = null!;

    /// <summary>Back to front.</summary>
    private Kv.AePlayer[] drawn_ = [];

    protected override void OnDestroy()
    {
        drawn_ = [];
        // Animations go before the atlases they were built with, the reverse of the order in Load.
        while (animations_.TryPop(out Id.Ae animation))
        {
            Loader.AePlayer.Sub(animation);
        }

        while (atlases_.TryPop(out Id.Atlas atlas))
        {
            Loader.Atlas.Sub(atlas);
        }
    }

    private void Load()
    {
        // Asked for once, so that the room's atlas and its animation belong to the same
        // background.
        ResourceManager.AePair room = Lobby.Background();
        result_atlas_lang_ = Take(Id.Atlas.LGJA_GLIMRARESULTLANG);
        result_atlas_ = Take(Id.Atlas.GLIMRARESULT);
        rankup_atlas_ = Take(Id.Atlas.RANKUP);
        chara_atlas_ = Take(Id.Atlas.CHARACTER_CHARA_ONEESAN_01);
        // These three are kept in no field; they are loaded for the animations below that name
        // them.
        Take(Id.Atlas.CHARACTAR);
        Take(Id.Atlas.BG);
        Take(room.AtlasData[0]);

        Id.Atlas[] pages = [Id.Atlas.GLIMRARESULT, Id.Atlas.LGJA_GLIMRARESULTLANG];
        common_result1_ae_ = Take(Id.Ae.RESULT_GLIMRARESULT01, pages);
        common_result2_ae_ = Take(Id.Ae.RESULT_GLIMRARESULT02, pages);
        rankup_ae_ = Take(Id.Ae.RESULT_RANKUP, [Id.Atlas.RANKUP]);
        rankup_result_ae_ = Take(Id.Ae.RESULT_GLIMRARANKUPRESULT, pages);
        oneesan_ae_ = Take(Id.Ae.COMMON_CHARACTERL, [Id.Atlas.CHARACTAR]);
        bg_ae_ = Take(Id.Ae.COMMON_BG, [Id.Atlas.BG]);
        bg_room_ae_ = Take(room.AeData, room.AtlasData);

        drawn_ = [bg_ae_, bg_room_ae_, oneesan_ae_, common_result1_ae_, common_result2_ae_, rankup_result_ae_, rankup_ae_];
        // Set last, when all the fields and the draw list are filled.
        state_ = State.FADE_IN;
    }

    private Kv.Atlas Take(Id.Atlas id)
    {
        // Each Add needs its own entry here, or OnDestroy would not release it.
        atlases_.Push(id);
        return Loader.Atlas.Add(id)!;
    }

    private Kv.AePlayer Take(Id.Ae id, Id.Atlas[] atlases)
    {
        animations_.Push(id);
        return Loader.AePlayer.Add(id, atlases)!;
    }
}
