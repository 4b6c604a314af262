/*
 * Drives the game through its screens before play and takes a named picture at each stop. Run
 * fills two save slots through Advance, starts the game, lets ShowNotices photograph the opening
 * cards, then visits the rooms in turn. Each visit must end back at the title menu before the next
 * one opens, so the order of taps and waits matters.
 */
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Screens;

namespace GlimraTile.Piloting;

/// <summary>From the first notice to the loading screen: the title, each of its rooms, the options and the dialog.</summary>
public sealed class TitleScreens : TourChapter
{
    private const int Cards = 3;

    public override void Run(Pilot pilot)
    {
        pilot.Saves.Slot(0, user => Advance(user, planets: 5, hours: 7));
        pilot.Saves.Slot(1, user => Advance(user, planets: 0, hours: 0));
        pilot.Start();
        ShowNotices(pilot);

        pilot.UntilTitleMenu();
        pilot.Picture("title");

        NewGame fresh = pilot.OpenSlots<NewGame>();
        pilot.Picture("title-new-game");
        // Slot 0 was filled above, so tapping it for a new game brings up the dialog; the answer
        // no returns to the same slots.
        pilot.TapSlot(fresh, 0);
        pilot.UntilDialog();
        pilot.Picture("title-dialog");
        pilot.Answer(yes: false);
        pilot.Until("the slots", () => fresh.IsWaiting);
        pilot.TapBackButton();

        pilot.OpenTitleOptions();
        pilot.Wait(0.3f);
        pilot.Picture("title-options");
        pilot.TapBackButton();

        pilot.OpenLanguages();
        pilot.Wait(0.3f);
        pilot.Picture("title-languages");
        pilot.TapBackButton();

        LoadGame saved = pilot.OpenSlots<LoadGame>();
        pilot.Picture("title-continue");
        pilot.TapSlot(saved, 0);
        pilot.Answer();
        pilot.Until("the loading screen", () => GlimraFade.IsShown && !GlimraFade.Check);
        pilot.Picture("loading");
    }

    private static void ShowNotices(Pilot pilot)
    {
        Notice notice = pilot.Find<Notice>();
        for (int card = 0; card < Cards; card++)
        {
            // The one Notice object shows each card in turn, so both its index and its step must
            // match.
            pilot.Until($"notice {card + 1}", () => notice.Card == card && notice.Step == Notice.STEP.LOGO_DISP);
            pilot.Wait(1);
            pilot.Picture($"notice-{card + 1}");
        }
    }

    private static void Advance(SaveData.UserData user, int planets, int hours)
    {
        user.Create = true;
        user.Rank = Math.Max(planets - 1, 0);
        // 754 seconds are 12 minutes 34 seconds, so 7 hours give 7:12:34.
        user.PlayTime = ((hours * 3600) + 754) * PlayTimer.UnitsPerSecond;
        for (int planet = 0; planet < planets; planet++)
        {
            for (int column = 0; column < SaveData.UserData.ColumnCount - 1; column++)
            {
                user.Stages[planet, column] = 2;
                // Column 1 gets entries 0 and 1, column 2 gets 0 and 2, and column 3 only 0.
                user.Acheves[planet, column, 0] = user.Acheves[planet, column, column % 3] = 1;
            }
        }
    }
}
