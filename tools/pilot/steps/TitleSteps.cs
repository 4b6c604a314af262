using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Screens;

namespace GlimraTile.Piloting;

/// <summary>The ways through the notices and the title scene.</summary>
public static class TitleSteps
{
    /// <summary>Launches the game and taps through the notices, up to the title menu.</summary>
    public static TitleTop StartToTitle(this Pilot pilot)
    {
        pilot.Start();
        pilot.SkipNotices();
        return pilot.UntilTitleMenu();
    }

    public static void SkipNotices(this Pilot pilot)
    {
        pilot.UntilScene(SceneNames.Notice);
        pilot.TapUntil(Target.Middle, "the title", () => Scenes.ActiveName == SceneNames.Title);
    }

    public static TitleTop UntilTitleMenu(this Pilot pilot, float seconds = Pilot.DefaultPatience)
    {
        TitleTop menu = pilot.Find<TitleTop>();
        pilot.Until("the title menu", () => menu is { IsActive: true, Step: TitleTop.STEP.MENU }, seconds);
        return menu;
    }

    public static void ChooseOnTitle(this Pilot pilot, TitleTop.Menu item) => pilot.Tap(pilot.UntilTitleMenu().ButtonLayer(item));

    /// <summary>From the title menu to the list of slots, as <see cref="NewGame"/> or <see cref="LoadGame"/> shows it.</summary>
    public static T OpenSlots<T>(this Pilot pilot) where T : SlotRoom
    {
        T room = pilot.Find<T>();
        pilot.ChooseOnTitle(room is NewGame ? TitleTop.Menu.NEW : TitleTop.Menu.LOAD);
        pilot.Until("the slots", () => room.IsWaiting);
        return room;
    }

    public static void TapSlot(this Pilot pilot, SlotRoom room, int slot)
    {
        pilot.Until("the slots", () => room.IsWaiting);
        pilot.Tap(room.SlotLayer(slot));
    }

    /// <summary>From the title menu into the opening of a new game, over whatever the slot holds.</summary>
    public static void StartNewGame(this Pilot pilot, int slot = 0)
    {
        NewGame room = pilot.OpenSlots<NewGame>();
        pilot.TapSlot(room, slot);
        pilot.Answer();
        if (room.StateOf(slot) == SlotRoom.SAVEDATA.EXIST)
        {
            pilot.Answer();
        }

        pilot.UntilScene(SceneNames.EventDemo);
    }

    /// <summary>From the title menu into the lobby, or into the opening if the slot has not passed its first test.</summary>
    public static void ContinueSlot(this Pilot pilot, int slot = 0)
    {
        pilot.TapSlot(pilot.OpenSlots<LoadGame>(), slot);
        pilot.Answer(Id.SYSTEM_TEXT.SLOT_CONTINUE, number: slot + 1);
        pilot.Until("the game to go on", () => Scenes.ActiveName != SceneNames.Title);
    }

    public static LangSelect OpenLanguages(this Pilot pilot)
    {
        LangSelect room = pilot.Find<LangSelect>();
        pilot.ChooseOnTitle(TitleTop.Menu.LANGUAGE);
        pilot.Until("the languages", () => room is { IsActive: true, CurrentStep: LangSelect.Step.MENU });
        return room;
    }

    /// <summary>From the title menu through the restart, back to the title menu.</summary>
    public static void ChangeLanguage(this Pilot pilot, CommonData.LANGUAGE language)
    {
        pilot.Tap(pilot.OpenLanguages().ButtonLayer(language));
        pilot.Answer(Id.SYSTEM_TEXT.LANGUAGE_DECISION);
        pilot.SkipNotices();
        pilot.UntilTitleMenu();
    }

    public static void OpenTitleOptions(this Pilot pilot)
    {
        pilot.ChooseOnTitle(TitleTop.Menu.OPTION);
        pilot.Until("the options", () => Option.IsWaiting);
    }
}
