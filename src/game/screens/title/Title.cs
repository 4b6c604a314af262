/*
 * Hosts the rooms of the title scene and draws the sky and caption around them. OnStart registers
 * the rooms and requests the scene's own resources; OnLoaded starts the animations, music and fade
 * once these are there. Rooms talk to the scene through static members: NextRoom and NextScene
 * carry the requests, and SetCaption leaves a text that Disp copies into the animation later.
 */
using GlimraTile.Resources;

namespace GlimraTile.Screens;

/// <summary>The title scene: the sky and a caption line, under the menu and the four rooms that it leads to.</summary>
public sealed class Title : RoomHost
{
    /// <summary>
    /// The values double as the room numbers given to AddRoom, and RequestedRoom casts between the
    /// two.
    /// </summary>
    public enum ROOM
    {
        NONE = -1,
        TitleLogo,
        NewGame,
        LoadGame,
        LangSelect,
        TitleOption,
    }

    /// <summary>
    /// The order must match the list given to SetAe in OnStart, because these values index
    /// ResMng.Player.
    /// </summary>
    private enum AEDATA
    {
        BG,
        INFO,
        MAX,
    }

    public static ROOM NextRoom { get; set; } = ROOM.TitleLogo;
    public static string? NextScene { get; private set; }
    public static string? CaptionText { get; private set; }
    public static bool CaptionActive { get; private set; } = true;

    /// <summary>A new text waits to be put into the caption's animation.</summary>
    private static bool CaptionSet { get; set; }

    protected override int RequestedRoom { get => (int)NextRoom; set => NextRoom = (ROOM)value; }
    protected override string? RequestedScene { get => NextScene; set => NextScene = value; }
    protected override bool IsFadingIn => Kv.Fade.Check();

    private Kv.AePlayer Background => ResMng.Player![(int)AEDATA.BG];
    private Kv.AePlayer Caption => ResMng.Player![(int)AEDATA.INFO];

    /// <summary>
    /// Only stores the text, so a room can call it without touching the caption's animation.
    /// </summary>
    public static void SetCaption(string caption) => (CaptionText, CaptionSet) = (caption, true);

    public static void SetCaptionActive(bool active) => CaptionActive = active;

    protected override void OnStart()
    {
        // The property is static and outlives the scene, so an earlier request has to be cleared
        // here.
        NextScene = null;
        if (NextRoom == ROOM.NONE)
        {
            NextRoom = ROOM.TitleLogo;
        }

        AddRoom<TitleTop>((int)ROOM.TitleLogo);
        AddRoom<NewGame>((int)ROOM.NewGame);
        AddRoom<LoadGame>((int)ROOM.LoadGame);
        AddRoom<LangSelect>((int)ROOM.LangSelect);
        AddRoom<TitleOption>((int)ROOM.TitleOption);
        ResMng.SetAtlas([Id.Atlas.BG, Id.Atlas.CAPTION]);
        ResMng.SetAe([new(Id.Ae.COMMON_BG, Id.Atlas.BG), new(Id.Ae.COMMON_CAPTION, Id.Atlas.CAPTION)]);
        Work.Edit.Init();
    }

    protected override STEP OnLoaded()
    {
        Background.Play();
        Caption.Play();
        BgmPlayer.Play(Id.Bgm.GLIMRA_BGM_01, FadeTime);
        Kv.Fade.In(FadeTime);
        return STEP.FIN;
    }

    protected override void Disp()
    {
        Kv.Graphic.SetLayer(Kv.Layer.BACK);
        Background.Disp();
        // While the caption is off, a new text stays pending. TitleOption relies on this order: it
        // sets an empty text, then turns the caption on.
        if (CaptionActive)
        {
            RefreshCaption();
            Kv.Graphic.SetLayer(Kv.Layer.FRONT);
            Caption.Disp();
        }

        // Puts the drawing layer back to MAIN, so that later drawing doesn't land on BACK or
        // FRONT.
        Kv.Graphic.SetLayer(Kv.Layer.MAIN);
    }

    private void RefreshCaption()
    {
        if (CaptionSet)
        {
            // Clearing the flag limits the write to one per SetCaption; of several calls between
            // two drawings, the last text wins.
            CaptionSet = false;
            Caption[AeId.caption.TEXT_POS].String = CaptionText!;
        }
    }
}
