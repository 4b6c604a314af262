using GlimraTile.Resources;

namespace GlimraTile.Screens;

/// <summary>The scene in which a planet and then one of its missions is chosen.</summary>
public sealed class Choice : RoomHost
{
    public enum ROOM { NONE = -1, PlanetSelect, MissionSelect }

    private enum AEDATA { BG }

    public static ROOM NextRoom { get; set; }

    public static string? NextScene { get; set; }

    /// <summary>The player is coming back from a mission, straight to the list.</summary>
    public static bool JumpStageSelect { get; set; }

    /// <summary>The player is coming from the planet's opening demo, straight to the list.</summary>
    public static bool JumpStageSelectDemo { get; set; }

    internal static bool IsJumping => JumpStageSelect || JumpStageSelectDemo;

    protected override int RequestedRoom { get => (int)NextRoom; set => NextRoom = (ROOM)value; }

    protected override string? RequestedScene { get => NextScene; set => NextScene = value; }

    private Kv.AePlayer Background => ResMng.Player![(int)AEDATA.BG];

    protected override void OnStart()
    {
        NextScene = null;
        NextRoom = NextRoom == ROOM.NONE ? ROOM.PlanetSelect : NextRoom;
        AddRoom<PlanetRoom>((int)ROOM.PlanetSelect);
        AddRoom<MissionRoom>((int)ROOM.MissionSelect);
        ResMng.SetAtlas([Id.Atlas.BG]);
        ResMng.SetAe([new(Id.Ae.COMMON_BG, Id.Atlas.BG)]);
    }

    protected override void Disp()
    {
        Kv.Graphic.SetLayer(Kv.Layer.BACK);
        Background.Disp();
        Kv.Graphic.SetLayer(Kv.Layer.MAIN);
    }

    protected override STEP OnLoaded()
    {
        Background.Play();
        BgmPlayer.Play(Id.Bgm.GLIMRA_BGM_04, FadeTime);
        if (IsJumping)
        {
            // The mission room lifts the cover itself, once it has something to show.
            NextRoom = ROOM.MissionSelect;
        }
        else
        {
            GlimraFade.In(FadeTime);
        }

        return STEP.FIN;
    }
}
