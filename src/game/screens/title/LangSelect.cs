/*
 * Shows the languages as buttons, highlights one, and after a confirmed question saves it and
 * leaves for the restart scene. DispStart resets the room, then RunStep moves CurrentStep on: the
 * list comes in, Settle highlights the saved language, and ReadButtons follows the touches.
 * select_ holds the highlight and is what Save writes. Both ways out go through GoOut and then
 * Leave.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;

namespace GlimraTile.Screens;

/// <summary>The choice among the ten languages. It is saved at once, and takes effect through a restart.</summary>
public sealed class LangSelect : TitleRoom
{
    /// <summary>
    /// Languages run from 0 to 9, and each needs its own OFF and ON layer.
    /// </summary>
    public const int MENU_COUNT = 10;

    private const int NothingSelected = -1;

    private int select_ = NothingSelected;

    public enum Step
    {
        NONE,
        START,
        MENU,
        DIALOG,
        SAVE,
        SCENE_OUT,
        CANCEL,
    }

    private enum AEDATA
    {
        MAIN,
        MAX,
    }

    public Step CurrentStep { get; private set; }

    /// <summary>The highlighted <see cref="CommonData.LANGUAGE"/>, or -1.</summary>
    public int Select
    {
        get => select_;
        private set
        {
            if (value == select_)
            {
                return;
            }

            // Coming from -1 there is no old highlight to hide, so the first selection is also
            // silent.
            if (select_ != NothingSelected)
            {
                Highlight(select_).Visible = false;
                SePlayer.Play(Id.Se.CURSOR);
            }

            select_ = value;
            Highlight(value).Visible = true;
        }
    }

    protected override ResourceManager.AePair[] Animations => [new(Id.Ae.TITLE_LANGUAGESELECT, Id.Atlas.TITLE)];

    private Kv.AePlayer List => ResMng.Player![(int)AEDATA.MAIN];

    /// <summary>The layer that takes the touches for a language.</summary>
    public Kv.AeLayer ButtonLayer(CommonData.LANGUAGE language) => List[AeId.languageselect.BUTTON_OFF_JA - (int)language];

    public override void DispStart()
    {
        List[AeId.languageselect.PAGE_TITLE].Texture = Words[AtlasId.TitleLang.PAGE_TITLE];
        // The room is reused within the scene, so a highlight left from the last visit must go.
        for (int language = 0; language < MENU_COUNT; language++)
        {
            Highlight(language).Visible = false;
        }

        List.PlayOnce(AeId.languageselect.IN);
        CurrentStep = Step.START;
        // Set directly, since the property would look up a highlight layer for -1.
        select_ = NothingSelected;
        Title.SetCaption(SystemText.Get(Id.SYSTEM_TEXT.LANGUAGE_SETTING));
        SetActive(true);
    }

    /// <summary>
    /// A declined question goes back to MENU with the highlight kept. NONE matches no arm but the
    /// last, so the room rests there after leaving.
    /// </summary>
    protected override void RunStep() => CurrentStep = CurrentStep switch
    {
        Step.START when List.EndFrame => Settle(),
        Step.MENU => BackButton.Tap ? Cancel() : ReadButtons(),
        Step.DIALOG when Dialog.End => Dialog.Button == Dialog.SELECT.DECISION ? Save() : Step.MENU,
        Step.SAVE when AutoSaveCommon.IsEnd => GoOut(Step.SCENE_OUT),
        Step.SCENE_OUT or Step.CANCEL when List.EndFrame => Leave(),
        _ => CurrentStep,
    };

    protected override void Disp() => List.Disp();

    /// <summary>
    /// Layer numbers fall as languages rise: language 3 is at BUTTON_ON_JA - 3.
    /// </summary>
    private Kv.AeLayer Highlight(int language) => List[AeId.languageselect.BUTTON_ON_JA - language];

    private Step Settle()
    {
        List.PlayLoop(AeId.languageselect.LOOP);
        BackButton.Play();
        Select = (int)SaveCtrl.Common.Language;
        return Step.MENU;
    }

    private Step ReadButtons()
    {
        for (int language = 0; language < MENU_COUNT; language++)
        {
            Kv.AeLayer button = ButtonLayer((CommonData.LANGUAGE)language);
            // Edge moves the highlight; a tap asks about the highlighted language and ends the
            // scan, so one frame opens at most one dialog.
            if (button.Edge)
            {
                Select = language;
            }
            else if (button.Tap)
            {
                SePlayer.Play(Id.Se.OK);
                Dialog.Ask(SystemText.Get(Id.SYSTEM_TEXT.LANGUAGE_DECISION), bg_black: true);
                return Step.DIALOG;
            }
        }

        return Step.MENU;
    }

    private Step Save()
    {
        // Must precede the save, which would otherwise store the former language.
        SaveCtrl.Common.Language = (CommonData.LANGUAGE)Select;
        AutoSaveCommon.Save();
        return Step.SAVE;
    }

    private Step Cancel()
    {
        SePlayer.Play(Id.Se.NG);
        return GoOut(Step.CANCEL);
    }

    private Step GoOut(Step next)
    {
        BackButton.Stop();
        List.PlayOnce(AeId.languageselect.OUT);
        return next;
    }

    private Step Leave()
    {
        // CurrentStep still tells which way out was taken, because RunStep assigns the returned
        // NONE only after this method ends.
        if (CurrentStep == Step.SCENE_OUT)
        {
            LeaveForScene(SceneNames.Restart);
        }
        else
        {
            LeaveForRoom((int)Title.ROOM.TitleLogo);
        }

        return Step.NONE;
    }
}
