/*
 * Changes volumes on the title's option screen in two visits, one left by the back button and one
 * confirmed. The values confirmed last are checked by StartAgain in a new launch, so they can only
 * have come from the saved data.
 */
using GlimraTile.Resources;

namespace GlimraTile.Piloting;

/// <summary>A volume changed by touch is dropped by going back, and holds over a new start once it is confirmed.</summary>
public sealed class VolumeHolds : Journey
{
    private const int Music = 1;
    private const int Effects = 9;

    public override IReadOnlyList<Action<Pilot>> FollowUps => [StartAgain];

    public override void Run(Pilot pilot)
    {
        pilot.StartToTitle();
        // Read after the start, so the check holds for whatever volume a fresh save has.
        int usual = Option.BgmVolume;
        pilot.OpenTitleOptions();
        pilot.Tap(Control(AeId.option.VOLUME_BGM_PLUS));
        pilot.ExpectEqual(usual + 1, Option.BgmVolume);
        pilot.TapBackButton();
        pilot.UntilTitleMenu(seconds: 1.5f);
        pilot.ExpectEqual(usual, Option.BgmVolume);

        pilot.OpenTitleOptions();
        pilot.Tap(Control(AeId.option.VOLUME_BGM1));
        // SE10 followed by one step down gives 9, which tests the direct and the stepwise control
        // together.
        pilot.Tap(Control(AeId.option.VOLUME_SE10));
        pilot.Tap(Control(AeId.option.VOLUME_SE_MINUS));
        pilot.Tap(Control(AeId.option.BTN_CONFIRM));
        pilot.UntilTitleMenu(seconds: 1.5f);
    }

    private static Target Control(int layer) => Target.Layer(Id.Ae.INGAME_OPTION, layer);

    private static void StartAgain(Pilot pilot)
    {
        pilot.StartToTitle();
        pilot.ExpectEqual((Music, Effects), (Option.BgmVolume, Option.SeVolume));
        pilot.Expect("the music to be quieter than the effects", Kv.Bgm.Volume < Kv.Se.Volume);
    }
}
