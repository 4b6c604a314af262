/*
 * Edits drafts of a stage's details and writes them back on confirmation. Open copies the values
 * from the stage, the touches change the copies, and Show displays them. Step moves between the
 * states: MAIN reads the touches, INPUT waits for the typing to end, and SAVE waits for the common
 * file. Leaving by the back button needs no undoing, as the next Open copies the values afresh.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using Layers = AeId.StageEditorDataEdit;
using Words = AtlasId.StageEditorlang;

namespace EditMode;

/// <summary>The planet, title and author of the stage being built. Nothing is kept until the player confirms.</summary>
public sealed class PageEditInfo(Book book, Page parent)
    : AnimatedPage(book, parent, Id.Ae.STAGEEDITOR_STAGEEDITORDATAEDIT, (Layers.IN, Layers.LOOP, Layers.OUT))
{
    /// <summary>
    /// Created along with the page and owned by it, so Delete must destroy it even if nothing was
    /// ever typed.
    /// </summary>
    private readonly InputString input_string_ = new(multi_line: false);
    private int planet_;
    private string title_ = "";
    private string name_ = "";
    private bool edit_stage_name_;
    private State state_;

    private enum State
    {
        NONE = 0,
        OPEN = 1,
        MAIN = 2,
        INPUT = 3,
        SAVE = 4,
        CHANGE = 5,
        CLOSE = 6,
    }

    /// <summary>The fields and buttons answer.</summary>
    public bool IsListening => !Waiting && state_ == State.MAIN;

    /// <summary>
    /// Looked up at each use, since other pages can put a different record into Work.Edit.Mission.
    /// </summary>
    private static MissionData Mission => Work.Edit.Mission!;

    public override void Start()
    {
        base.Start();
        ae_[Layers.STAGECHOICE].Texture = atlas_lang_[Words.DATAEDIT_TEXT_STAGE];
        ae_[Layers.MISSIONNAME].Texture = atlas_lang_[Words.DATAEDIT_TEXT_MISSIONNAME];
        ae_[Layers.USERNAME].Texture = atlas_lang_[Words.DATAEDIT_TEXT_USERNAME];
        ae_[Layers.BTN_TEXT].Texture = atlas_lang_[Words.BTN_TEXT];
        ShowVerbatim(ae_[Layers.TEXT_MISSIONNAME]);
        ShowVerbatim(ae_[Layers.TEXT_USERNAME]);
        foreach (Kv.AeLayer arrow in new[] { ae_[Layers.DATAEDIT_ARROWL], ae_[Layers.DATAEDIT_ARROWR] })
        {
            // With 0 as the highest planet there is nothing to choose between.
            arrow.Visible = arrow.Active = Work.Edit.MaxPlanet > 0;
        }
    }

    public override void Delete()
    {
        input_string_.Delete();
        base.Delete();
    }

    public override void Open()
    {
        base.Open();
        (planet_, title_, name_) = (Mission.Planet, Mission.Title, Mission.Name);
        Show();
    }

    protected override void Opened()
    {
        BackButton.Play();
        state_ = State.MAIN;
    }

    // The click that ends the typing must not reach the page.
    protected override void Step() => state_ = state_ switch
    {
        State.MAIN => ReadTouches(),
        State.INPUT when !input_string_.Active && !Mouse.PushL && !Mouse.UpL => TakeTyped(),
        State.SAVE when AutoSaveCommon.IsEnd => Change(),
        _ => state_,
    };

    /// <summary>
    /// The first touch that matches decides, so a frame does one thing at most. The planets wrap
    /// around: with a MaxPlanet of 3, left from 0 gives 3 and right from 3 gives 0. The author can
    /// be typed only for the player's own stage.
    /// </summary>
    private State ReadTouches() =>
        TakeBackButton() ? State.NONE
        : ae_[Layers.DATAEDIT_ARROWL].Tap ? ChoosePlanet(planet_ > 0 ? planet_ - 1 : Work.Edit.MaxPlanet)
        : ae_[Layers.DATAEDIT_ARROWR].Tap ? ChoosePlanet(planet_ < Work.Edit.MaxPlanet ? planet_ + 1 : 0)
        : ae_[Layers.BASE_02].Tap ? StartTyping(title: true)
        : ae_[Layers.BASE_03].Tap && Mission.Mine ? StartTyping(title: false)
        : ae_[Layers.BTN_CONFIRM].Tap ? Confirm()
        : State.MAIN;

    private State ChoosePlanet(int planet)
    {
        SePlayer.Play(Id.Se.CURSOR);
        planet_ = planet;
        Show();
        return State.MAIN;
    }

    private State StartTyping(bool title)
    {
        // Remembered so that TakeTyped knows which draft the text belongs to.
        edit_stage_name_ = title;
        // A new stage's title is only a placeholder, which typing should replace.
        input_string_.Start(title ? title_ : name_, selected: title);
        return State.INPUT;
    }

    private State TakeTyped()
    {
        (edit_stage_name_ ? ref title_ : ref name_) = input_string_.Text;
        Show();
        return State.MAIN;
    }

    /// <summary>The author of the player's own stages is kept in the common file.</summary>
    private State Confirm()
    {
        // An unchanged author needs no write of the common file, so the page goes straight on to
        // Change.
        if (Mission.Name == name_)
        {
            return Change();
        }

        // Has to be set before the save starts, so that the save finds the new name.
        Mission.Name = name_;
        AutoSaveCommon.Save();
        return State.SAVE;
    }

    private State Change()
    {
        // Compared before the draft is stored, or the two would be equal. Only a new planet needs
        // the stage rebuilt; a new title does not.
        if (Mission.Planet != planet_)
        {
            BookMenu.RequestRebuild();
        }

        (Mission.Planet, Mission.Title) = (planet_, title_);
        Book.Close();
        return State.NONE;
    }

    private void Show()
    {
        ae_[Layers.PLANETNAME].Texture = atlas_lang_[Words.PLANET_NAME_00 + planet_];
        ae_[Layers.TEXT_MISSIONNAME].String = title_;
        ae_[Layers.TEXT_USERNAME].String = name_;
    }
}
