/*
 * Stores a background music volume of 9, then checks that this start and the next sitting both
 * read it back, and that a start after a wipe shows the default of a new CommonData.
 */
using GlimraTile.Save;

namespace GlimraTile.Piloting;

/// <summary>Start-up reads the common file of its own data directory, at every launch.</summary>
public sealed class SavesOutliveTheProcess : Journey
{
    private const int Volume = 9;

    /// <summary>
    /// The wipe stands last, because StartWithTheVolume needs the file that Run wrote.
    /// </summary>
    public override IReadOnlyList<Action<Pilot>> FollowUps => [StartWithTheVolume, StartAsANewInstallation];

    public override void Run(Pilot pilot)
    {
        pilot.Saves.Common(common => common.BgmVolume = Volume);
        StartWithTheVolume(pilot);
    }

    private static void StartWithTheVolume(Pilot pilot)
    {
        pilot.Start();
        pilot.ExpectEqual(Volume, SaveCtrl.Common.BgmVolume);
    }

    private static void StartAsANewInstallation(Pilot pilot)
    {
        pilot.Saves.Wipe();
        pilot.Start();
        pilot.ExpectEqual(new CommonData().BgmVolume, SaveCtrl.Common.BgmVolume);
    }
}
