/*
 * Handles the title menu's buttons and links for the step machine in RunStep. PrepareButtons
 * readies them when the room opens; in the MENU step, FollowLink looks at the links first and
 * ReadButtons then looks at the buttons. A finger going down moves Select, a tap goes to Decide,
 * and Leave acts on Select once the closing animation has ended. The step methods return the step
 * to go to next.
 */
using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Story;

namespace GlimraTile.Screens;

// The six buttons, the three links, and where they lead.
public sealed partial class TitleTop
{
    private const int NothingSelected = -1;

    /// <summary>
    /// Indexed by Menu value, like Labels below; a reordered Menu needs both tables reordered with
    /// it.
    /// </summary>
    private static readonly Id.SYSTEM_TEXT[] Caption =
    [
        Id.SYSTEM_TEXT.GAME_START, Id.SYSTEM_TEXT.LOAD_START, Id.SYSTEM_TEXT.MISSION_EDIT,
        Id.SYSTEM_TEXT.OPTION_SETTING, Id.SYSTEM_TEXT.CREDIT, Id.SYSTEM_TEXT.LANGUAGE_SELECT,
    ];

    /// <summary>
    /// The sprite numbers don't follow the menu order: OPTION takes TITLE_MENU_05, CREDIT 03 and
    /// LANGUAGE 04.
    /// </summary>
    private static readonly int[] Labels =
    [
        AtlasId.TitleLang.TITLE_MENU_00, AtlasId.TitleLang.TITLE_MENU_01, AtlasId.TitleLang.TITLE_MENU_02,
        AtlasId.TitleLang.TITLE_MENU_05, AtlasId.TitleLang.TITLE_MENU_03, AtlasId.TitleLang.TITLE_MENU_04,
    ];

    private static readonly (int Layer, Id.SYSTEM_TEXT Address)[] Links =
    [
        (AeId.AE_title_position.MAIL, Id.SYSTEM_TEXT.URL_INQUIRY),
        (AeId.AE_title_position.HOMEPAGE, Id.SYSTEM_TEXT.URL_TOP_PAGE),
        (AeId.AE_title_position.TERMS, Id.SYSTEM_TEXT.URL_TERMS),
    ];

    private int select_ = NothingSelected;

    /// <summary>The highlighted <see cref="Menu"/> item, or -1.</summary>
    public int Select
    {
        get => select_;
        private set
        {
            // Touching the highlighted item again neither restarts its animation nor repeats the
            // sound.
            if (value == select_)
            {
                return;
            }

            // With nothing selected there is no old highlight to remove, so the first choice after
            // PrepareButtons is silent.
            if (select_ != NothingSelected)
            {
                ShowHighlight(Button(select_), false);
                SePlayer.Play(Id.Se.CURSOR);
            }

            select_ = value;
            ShowHighlight(Button(value), true);
            Button(value).PlayLoop(AeId.AE_title_menu.LOOP, AeId.AE_title_menu.SELECT);
            Title.SetCaption(SystemText.Get(Caption[value]));
        }
    }

    /// <summary>The layer that takes the touches for an item.</summary>
    public Kv.AeLayer ButtonLayer(Menu item) => Button((int)item)[AeId.AE_title_menu.BUTTON];

    private static void ShowHighlight(Kv.AePlayer button, bool shown) =>
        button[AeId.AE_title_menu.CURSOR01].Visible = button[AeId.AE_title_menu.CURSOR02].Visible = shown;

    /// <summary>
    /// Works because the first six AEDATA values stand in the same order as Menu.
    /// </summary>
    private Kv.AePlayer Button(int item) => ResMng.Player![(int)AEDATA.NEW + item];

    private void PrepareButtons()
    {
        for (int item = 0; item < MENU_COUNT; item++)
        {
            // The highlight covers the button, so its upper layer repeats the label.
            Kv.AePlayer button = Button(item);
            button[AeId.AE_title_menu.TEXT].Texture = button[AeId.AE_title_menu.CURSOR01].Texture = Words[Labels[item]];
            ShowHighlight(button, false);
            button.PlayLoop(AeId.AE_title_menu.LOOP);
            // The holder layers are numbered downwards: item 0 goes to STARTTEXT, item 2 to
            // STARTTEXT - 2. Disp draws only the logo and Frame, so the buttons appear through
            // these layers.
            Frame[AeId.AE_title_position.STARTTEXT - item].AePlayer = button;
        }

        // Written to the field directly, since the setter would go on to index Caption with -1.
        select_ = NothingSelected;
    }

    /// <returns>The next step if a link was tapped, or null.</returns>
    private STEP? FollowLink()
    {
        foreach ((int layer, Id.SYSTEM_TEXT address) in Links)
        {
            if (Frame[layer].Tap)
            {
                SePlayer.Play(Id.Se.OK);
                // False from Open keeps the menu running; true means that a dialog has to be
                // waited for.
                return Pages.Open(address) ? STEP.LINK_DIALOG : STEP.MENU;
            }
        }

        return null;
    }


    private STEP ReadButtons()
    {
        for (int item = 0; item < MENU_COUNT; item++)
        {
            Kv.AeLayer button = ButtonLayer((Menu)item);
            if (button.Edge)
            {
                Select = item;
            }
            else if (button.Tap)
            {
                // Decide confirms Select, which the branch above set when the finger went down,
                // and not the loop's item.
                return Decide();
            }
        }

        return STEP.MENU;
    }

    private STEP Decide()
    {
        // Refused while no slot has a file. The step stays MENU, so another item can be chosen.
        if (Select == (int)Menu.LOAD && !GameExists)
        {
            SePlayer.Play(Id.Se.NG);
            return STEP.MENU;
        }

        for (int item = 0; item < MENU_COUNT; item++)
        {
            Button(item).PlayOnce(item == Select ? AeId.AE_title_menu.CONFIRM : AeId.AE_title_menu.OUT);
        }

        // The OUT step waits for this animation's last frame before it calls Leave, so it must be
        // started here.
        Logo.PlayOnce(AeId.title_logo.OUT);
        SePlayer.Play(Id.Se.OK);
        return STEP.OUT;
    }

    private STEP Leave()
    {
        switch ((Menu)Select)
        {
            case Menu.NEW: LeaveForRoom((int)Title.ROOM.NewGame); break;
            case Menu.LOAD: LeaveForRoom((int)Title.ROOM.LoadGame); break;
            case Menu.EDIT: LeaveForScene(SceneNames.EditHome); break;
            case Menu.OPTION: LeaveForRoom((int)Title.ROOM.TitleOption); break;
            case Menu.CREDIT: ShowCredits(); break;
            case Menu.LANGUAGE: LeaveForRoom((int)Title.ROOM.LangSelect); break;
        }

        // RunStep has no case for NONE, so the menu rests until DispStart sets LOAD again.
        return STEP.NONE;
    }

    private void ShowCredits()
    {
        // Set before the scene is requested, so the flag is already in place when the staff scene
        // starts.
        Staff.FromTitle = true;
        LeaveForScene(SceneNames.Staff);
    }
}
