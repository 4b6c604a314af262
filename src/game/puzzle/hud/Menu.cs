/*
 * Takes the menu from opening to a choice. Open starts the entry animation, Update moves to MAIN
 * when that ends, and ReadItems turns touches into a cursor move or a push. After the push,
 * FollowChoice closes the menu, and for every item but RETURN_GAME goes on to a question or the
 * options panel. The scene waits for IsEnd and then reads Select; a question that is not
 * confirmed, or the closing of the options, brings the menu back to MAIN.
 */
using GlimraTile.Resources;
using Item = AeId.ingameOptionCursor;
using PlayMenuLang = AtlasId.PlayMenuLang;
using Window = AeId.ingameOption;

namespace GlimraTile.Puzzle;

/// <summary>The pause and game-over menu. It runs the options panel itself, and leaves every other choice to the scene.</summary>
public sealed class Menu() : PlayInterface(
    Kv.Priority.USER_UI_MENU, [Id.Ae.INGAME_INGAMEOPTION, .. Enumerable.Repeat(Id.Ae.INGAME_INGAMEOPTIONCURSOR, ItemCount)])
{
    /// <summary>
    /// Must equal the number of SelectType values, since each value is an index into cursor_ae_.
    /// </summary>
    private const int ItemCount = 5;

    private readonly Kv.AePlayer[] cursor_ae_ = new Kv.AePlayer[ItemCount];
    private Kv.AePlayer ae_ = null!;
    private Mode mode_;
    private SelectType select_;

    /// <summary>
    /// The order fixes the place of each item: the value picks the player, and SetUp counts the
    /// layers down from CURSOR1 by it.
    /// </summary>
    public enum SelectType { RETURN_GAME, RETRY_STAGE, RETURN_PLANET, OPTION, RETURN_TITLE }

    public enum Mode { IDLE, IN, MAIN, PUSH, OPTION, DIALOG, END }

    /// <summary>
    /// Holds before the first Open too, as IDLE is the starting mode, so it tells of a choice only
    /// after the menu has been opened.
    /// </summary>
    public bool IsEnd => mode_ is Mode.IDLE or Mode.END;

    /// <summary>The menu is open and its items answer.</summary>
    public bool IsWaiting => mode_ == Mode.MAIN;

    /// <summary>The options panel is open over the menu.</summary>
    public bool ShowsOptions => mode_ == Mode.OPTION;

    /// <summary>The item under the cursor and, once the menu has ended, the choice.</summary>
    public SelectType Select
    {
        get => select_;
        set
        {
            if (value != select_)
            {
                // Selected follows select_, so this call reaches the old item, and the one after
                // the assignment reaches the new item. Setting the same item again neither
                // restarts its animation nor plays the sound.
                Selected.PlayLoop(Item.LOOP_UNSELECT);
                select_ = value;
                Selected.PlayLoop(Item.LOOP_SELECT);
                SePlayer.PlaySoft(Id.Se.CURSOR);
            }
        }
    }

    private Kv.AePlayer Selected => cursor_ae_[(int)select_];

    /// <summary>The layer that takes the touches for an item.</summary>
    public Kv.AeLayer ItemLayer(SelectType item) => cursor_ae_[(int)item][Item.PLATE_BASE];

    public void Open(bool game_over)
    {
        // Sets the field and not the property, which would play the cursor sound. It must come
        // before PlayItems, which gives the entry animation to the selected item.
        select_ = SelectType.RETURN_GAME;
        SetLabel(SelectType.RETURN_GAME, game_over ? PlayMenuLang.TEXT_01 : PlayMenuLang.TEXT_01_02);
        PlayItems(Item.IN);
        ae_.PlayOnce(Window.IN);
        SePlayer.PlaySoft(Id.Se.MENU);
        mode_ = Mode.IN;
    }

    /// <summary>
    /// Leaves select_ alone, so that the scene can still read the choice.
    /// </summary>
    public void End()
    {
        StopAe();
        mode_ = Mode.IDLE;
    }

    protected override void SetUp()
    {
        ae_ = Loaded(Id.Ae.INGAME_INGAMEOPTION);
        for (int item = 0; item < ItemCount; item++)
        {
            cursor_ae_[item] = Loaded(Id.Ae.INGAME_INGAMEOPTIONCURSOR, item);
            // Item 0 goes into layer CURSOR1 and item 4 into CURSOR1 - 4.
            ae_[Window.CURSOR1 - item] = new Kv.AeLayerAe(cursor_ae_[item]);
        }

        ae_[Window.WINDOWTITLE].Texture = atlas_lang_[PlayMenuLang.WINDOW_MENU];
        SetLabel(SelectType.RETRY_STAGE, PlayMenuLang.TEXT_02);
        SetLabel(SelectType.RETURN_PLANET, Work.IsTutorial ? PlayMenuLang.TEXT_06 : PlayMenuLang.TEXT_03);
        SetLabel(SelectType.OPTION, PlayMenuLang.TEXT_04);
        SetLabel(SelectType.RETURN_TITLE, PlayMenuLang.TEXT_05);
    }

    protected override void Update()
    {
        switch (mode_)
        {
            // The selected item serves as the clock here, because the other items are already
            // playing their unselected loop.
            case Mode.IN when Selected.EndFrame: AwaitChoice(); break;
            case Mode.MAIN: ReadItems(); break;
            case Mode.PUSH when Selected.EndFrame: FollowChoice(); break;
            case Mode.OPTION when Option.End: AwaitChoice(); break;
            // Must stand before the next case, which takes every other end of the dialog and
            // returns to the menu.
            case Mode.DIALOG when Dialog.End && Dialog.Button == Dialog.SELECT.DECISION: End(); break;
            case Mode.DIALOG when Dialog.End: AwaitChoice(); break;
        }

        ae_.Disp();
    }

    private void SetLabel(SelectType item, int sprite) => cursor_ae_[(int)item][Item.BUTTONLABEL1].Texture = atlas_lang_[sprite];

    private void PlayItems(int selectedMarker)
    {
        foreach (Kv.AePlayer item in cursor_ae_)
        {
            item.PlayLoop(item == Selected ? selectedMarker : Item.LOOP_UNSELECT);
        }
    }

    private void StopAe()
    {
        ae_.Stop();
        Array.ForEach(cursor_ae_, static item => item.Stop());
    }

    /// <summary>
    /// Starts all the players again, which matters after a dialog or the options, since
    /// FollowChoice has stopped them. The cursor stays on the item chosen before.
    /// </summary>
    private void AwaitChoice()
    {
        ae_.PlayLoop(Window.LOOP);
        PlayItems(Item.LOOP_SELECT);
        mode_ = Mode.MAIN;
    }

    private void ReadItems()
    {
        // The loop ends as soon as a tap changes the mode, so one frame gives at most one choice.
        // If two items are touched in the same frame without a tap, the later one keeps the
        // cursor.
        for (var item = SelectType.RETURN_GAME; item <= SelectType.RETURN_TITLE && mode_ == Mode.MAIN; item++)
        {
            if (ItemLayer(item).Edge)
            {
                Select = item;
            }
            else if (ItemLayer(item).Tap)
            {
                // The finger may have gone down while the menu was still coming in, and so not have moved the cursor.
                Select = item;
                // Comes after the cursor move, which may start the selected loop on this item and
                // would otherwise replace the push animation.
                Selected.PlayOnce(Item.PUSH);
                SePlayer.PlaySoft(Id.Se.OK);
                mode_ = Mode.PUSH;
            }
        }
    }

    private void FollowChoice()
    {
        // Sets IDLE first; Ask and ShowOptions then replace it within the same call, so the scene
        // does not see IsEnd in between. RETURN_GAME has no case below, so for it the menu stays
        // ended.
        End();
        switch (select_)
        {
            case SelectType.RETRY_STAGE: Ask(Id.SYSTEM_TEXT.ASK_RESTART); break;
            case SelectType.RETURN_PLANET when Work.IsTutorial: Ask(Id.SYSTEM_TEXT.ASK_RETURN_LOBBY); break;
            case SelectType.RETURN_PLANET: Ask(Id.SYSTEM_TEXT.ASK_RETURN_PLANET); break;
            case SelectType.RETURN_TITLE: Ask(Id.SYSTEM_TEXT.ASK_RETURN_TITLE); break;
            case SelectType.OPTION: ShowOptions(); break;
        }
    }

    /// <summary>
    /// Only opens the question. Update reads the answer, and a confirmed one ends the menu with
    /// select_ unchanged.
    /// </summary>
    private void Ask(Id.SYSTEM_TEXT question)
    {
        Dialog.Ask(SystemText.Get(question), bg_black: true);
        mode_ = Mode.DIALOG;
    }

    private void ShowOptions()
    {
        Option.Start(black: false);
        mode_ = Mode.OPTION;
    }
}
