using System.Globalization;
using GlimraTile.Resources;
using GlimraTile.Screens;
using LANGUAGE = GlimraTile.Save.CommonData.LANGUAGE;

namespace GlimraTile.Piloting;

/// <summary>A first start follows the system's language. One that is chosen takes effect at once, and outlives the process.</summary>
public sealed class LanguageHolds : Journey
{
    public override IReadOnlyList<Action<Pilot>> FollowUps => [StartAgain];

    public override void Run(Pilot pilot)
    {
        pilot.Host.Locale = CultureInfo.GetCultureInfo("fr-CA");
        pilot.StartToTitle();
        ExpectLanguage(pilot, "Fr");

        LangSelect room = pilot.OpenLanguages();
        pilot.ExpectEqual((int)LANGUAGE.French, room.Select);
        pilot.Tap(room.ButtonLayer(LANGUAGE.Dutch));
        pilot.Answer(yes: false);
        pilot.Until("the languages again", () => room.CurrentStep == LangSelect.Step.MENU);
        pilot.TapBackButton();
        pilot.UntilTitleMenu();
        ExpectLanguage(pilot, "Fr");

        pilot.ChangeLanguage(LANGUAGE.Japanese);
        ExpectLanguage(pilot, "Ja");
        pilot.ChangeLanguage(LANGUAGE.Russian);
        ExpectLanguage(pilot, "Ru");
    }

    private static void StartAgain(Pilot pilot)
    {
        pilot.StartToTitle();
        ExpectLanguage(pilot, "Ru");
    }

    /// <summary>The address of a page is the one text that names its language.</summary>
    private static void ExpectLanguage(Pilot pilot, string folder) =>
        pilot.ExpectEqual($"Pages/{folder}/about", SystemText.Get(Id.SYSTEM_TEXT.URL_TOP_PAGE));
}
