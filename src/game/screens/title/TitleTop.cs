/*
 * Drives the title menu as a step machine, from reading the save slots to leaving the room.
 * DispStart resets it to LOAD, and RunStep then makes at most one move per call. Old save data
 * takes a detour through a notice, a renewal and a new save before START; otherwise CHK goes
 * straight there. PlayLogo draws what the menu needs from the slots and closes the save manager,
 * after which the logo and the buttons come in.
 */
using GlimraTile.Resources;
using GlimraTile.Save;

namespace GlimraTile.Screens;

/// <summary>The title menu. Each time it opens, it looks through the save slots before it plays the logo.</summary>
public sealed partial class TitleTop : TitleRoom
{
    public const int MENU_COUNT = 6;

    private const string Version = "Ver 2.1";

    /// <summary>
    /// Keeps Frame undrawn until the logo's entrance is over; BringInMenu turns it on.
    /// </summary>
    private bool menu_shown_;

    public enum Menu
    {
        NEW,
        LOAD,
        EDIT,
        OPTION,
        CREDIT,
        LANGUAGE,
    }

    public enum STEP
    {
        NONE,
        LOAD,
        CHK,
        RENEW_DIALOG,
        RENEW,
        ERROR,
        RESAVE,
        START,
        TITLE,
        IN,
        MENU,
        OUT,

        /// <summary>No browser could show a link's page, and a dialog says so.</summary>
        LINK_DIALOG,
    }

    /// <summary>
    /// Positions in Animations: the six buttons take 0 to 5, then come the logo at 6 and the frame
    /// at 7. Change both together.
    /// </summary>
    private enum AEDATA
    {
        NEW,
        LOAD,
        EDIT,
        OPTION,
        CREDIT,
        LANGUAGE,
        LOGO,
        MENU,
        MAX,
    }

    public STEP Step { get; private set; }

    /// <summary>Some slot has a file, even a damaged one.</summary>
    public bool GameExists { get; private set; }

    /// <summary>
    /// The six buttons share one animation and differ in their number, so each can have its own
    /// label and highlight.
    /// </summary>
    protected override ResourceManager.AePair[] Animations =>
    [
        .. Enumerable.Range(0, MENU_COUNT).Select(no => new ResourceManager.AePair(Id.Ae.TITLE_AE_TITLE_MENU, Id.Atlas.TITLE, no)),
        new(Id.Ae.TITLE_TITLE_LOGO, Id.Atlas.TITLE),
        new(Id.Ae.TITLE_AE_TITLE_POSITION, Id.Atlas.TITLE),
    ];

    private Kv.AePlayer Logo => ResMng.Player![(int)AEDATA.LOGO];

    /// <summary>The animation that holds the six buttons and the three links.</summary>
    private Kv.AePlayer Frame => ResMng.Player![(int)AEDATA.MENU];

    public override void DispStart()
    {
        Logo[AeId.title_logo.VERSIONTEXT].String = Version;
        Logo[AeId.title_logo.TITLE_LOGO_06].Texture = Words[AtlasId.TitleLang.TITLE_LOGO_06];
        PrepareButtons();
        // Starting at LOAD reads the slots again at each opening, so GameExists reflects the files
        // as they are now.
        Step = STEP.LOAD;
        menu_shown_ = false;
        SetActive(true);
    }

    /// <summary>
    /// A step whose condition is not met falls to the last case and is tried again on the next
    /// call. Old data that renews without error goes LOAD, CHK, RENEW_DIALOG, RENEW, RESAVE, START.
    /// </summary>
    protected override void RunStep() => Step = Step switch
    {
        STEP.LOAD => Load(),
        STEP.CHK when !SaveCtrl.IsBusy => SaveCtrl.IsOldData ? Tell(Id.SYSTEM_TEXT.SAVE_REMAKE, STEP.RENEW_DIALOG) : STEP.START,
        STEP.RENEW_DIALOG when Dialog.End => Renew(),
        STEP.RENEW when !SaveCtrl.IsBusy => Resave(),
        STEP.ERROR when Dialog.End => STEP.START,
        STEP.RESAVE when AutoSaveAllSlot.IsEnd => STEP.START,
        STEP.START => PlayLogo(),
        STEP.TITLE when Logo.EndFrame => BringInMenu(),
        STEP.IN when Frame.EndFrame => Settle(),
        STEP.MENU => FollowLink() ?? ReadButtons(),
        STEP.LINK_DIALOG when Dialog.End => STEP.MENU,
        STEP.OUT when Logo.EndFrame => Leave(),
        _ => Step,
    };

    protected override void Disp()
    {
        Logo.Disp();
        if (menu_shown_)
        {
            Frame.Disp();
        }
    }

    private static STEP Load()
    {
        ReadSlots();
        return STEP.CHK;
    }

    /// <summary>
    /// Only opens the dialog; the step passed as next must be one that waits for Dialog.End.
    /// </summary>
    private static STEP Tell(Id.SYSTEM_TEXT notice, STEP next)
    {
        Dialog.Tell(SystemText.Get(notice), bg_black: false);
        return next;
    }

    private static STEP Renew()
    {
        SaveCtrl.DataRenew();
        return STEP.RENEW;
    }

    private static STEP Resave()
    {
        // Any renewal error skips the new save. The player sees a notice, and the menu then opens
        // through START as usual.
        if (SaveCtrl.RenewError.Length > 0)
        {
            return Tell(Id.SYSTEM_TEXT.DATA_ERROR_INFO, STEP.ERROR);
        }

        AutoSaveAllSlot.Save();
        return STEP.RESAVE;
    }

    /// <summary>The first slot that has a file decides which planets the stage editor offers.</summary>
    private STEP PlayLogo()
    {
        SaveData.UserData? first = SaveCtrl.Files.Where((_, slot) => SaveCtrl.IsFileExsit(slot)).FirstOrDefault()?.User;
        GameExists = first != null;
        // A cleared game offers everything up to SELECT_MAX. Otherwise the rank decides, never
        // below 0: rank 3 gives 3, while rank -1 or no file gives 0.
        Work.Edit.MaxPlanet = first is { GameClear: true } ? (int)Work.PLANET.SELECT_MAX : Math.Max(first?.Rank ?? 0, 0);
        // Ends what ReadSlots opened, and only after Files has been read above.
        SaveCtrl.Close();
        Logo.PlayOnce(AeId.title_logo.IN);
        return STEP.TITLE;
    }

    private STEP BringInMenu()
    {
        // PrepareButtons left nothing selected, so this passes the setter's equality test and sets
        // the highlight and caption without a sound.
        Select = (int)(GameExists ? Menu.LOAD : Menu.NEW);
        Logo.PlayOnce(AeId.title_logo.MOVE);
        Frame.PlayOnce(AeId.AE_title_position.IN);
        menu_shown_ = true;
        return STEP.IN;
    }

    /// <summary>
    /// Reached when Frame's entrance ends; the logo's MOVE is not waited for separately.
    /// </summary>
    private STEP Settle()
    {
        Logo.PlayLoop(AeId.title_logo.LOOP);
        Frame.PlayLoop(AeId.AE_title_position.LOOP);
        return STEP.MENU;
    }
}
