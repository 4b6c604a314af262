/*
 * Tests slots whose files are rewritten on disk before a launch. Run turns a current slot into a
 * first-version one and accepts its renewal. The follow-up relies on that renewed slot, adds a
 * damaged one beside it, and tries to load both after a new start.
 */
using GlimraTile.Framework;
using GlimraTile.Save;
using GlimraTile.Screens;

namespace GlimraTile.Piloting;

/// <summary>An old slot is renewed once and can be continued; a damaged one is refused and left as it is.</summary>
public sealed class DamagedAndOldSlots : TourChapter
{
    /// <summary>
    /// Slot numbers, which PathOf also casts to the save's own ids to find the files.
    /// </summary>
    private const int Damaged = 0;
    private const int Old = 1;
    private const long Played = 123456;

    /// <summary>The options that a first-version slot ends with: two volumes and three switches.</summary>
    private const int OldOptionBytes = (2 * sizeof(float)) + 3;

    public override IReadOnlyList<Action<Pilot>> FollowUps => [ContinueBesideADamagedSlot];

    public override void Run(Pilot pilot)
    {
        // The stage entry counts as the passed first test, so that continuing later leads to the
        // lobby and not to the opening.
        pilot.Saves.Slot(Old, user => (user.Create, user.PlayTime, user.Stages[0, 0]) = (true, Played, 1));
        File.WriteAllBytes(PathOf(Old), InFirstVersion(File.ReadAllBytes(PathOf(Old))));

        pilot.Start();
        // The notice of renewal comes before the title menu, so StartToTitle would wait here for a
        // menu that the dialog holds back.
        pilot.SkipNotices();
        pilot.UntilDialog();
        pilot.Picture("title-old-slot");
        pilot.Answer(Id.SYSTEM_TEXT.SAVE_REMAKE);
        pilot.Expect("a game to continue", pilot.UntilTitleMenu().GameExists);
    }

    /// <summary>The title menu would never come if the notice of renewal were shown again.</summary>
    private static void ContinueBesideADamagedSlot(Pilot pilot)
    {
        pilot.Saves.Slot(Damaged, user => user.Create = true);
        // Cutting nine bytes removes the four of the checksum and the last five of the contents.
        // The shortened array is kept for the comparison at the end.
        byte[] damaged = File.ReadAllBytes(PathOf(Damaged))[..^9];
        File.WriteAllBytes(PathOf(Damaged), damaged);
        pilot.StartToTitle();

        LoadGame room = pilot.OpenSlots<LoadGame>();
        pilot.Picture("title-damaged-slot");
        pilot.ExpectEqual(SlotRoom.SAVEDATA.BROKEN, room.StateOf(Damaged));
        pilot.TapSlot(room, Damaged);
        pilot.Answer(Id.SYSTEM_TEXT.DESTORY_NOT_LOAD);

        pilot.TapSlot(room, Old);
        pilot.Answer(Id.SYSTEM_TEXT.SLOT_CONTINUE);
        pilot.UntilScene(SceneNames.Lobby);
        // The save keeps the stored time while the running timer has already counted on from it.
        pilot.Expect("the play time to go on", SaveCtrl.GameData.User.PlayTime == Played && PlayTimer.PlayTime > Played);
        pilot.Expect("the damaged file to be left alone", File.ReadAllBytes(PathOf(Damaged)).SequenceEqual(damaged));
    }

    private static string PathOf(int slot) => SaveWindows.PathOf((SaveCtrl.MAPID)slot);

    /// <summary>
    /// Swaps the version at the head, drops the old checksum, appends the old options as zeros and
    /// adds a new sum over the result. A file of 1000 bytes becomes one of 1011. Both versions'
    /// heads must be equally long, or the contents would shift.
    /// </summary>
    private static byte[] InFirstVersion(byte[] current)
    {
        var version = new Kv.BinaryBuilder();
        version.Add("VR01.00");
        byte[] head = version.GetArray();
        byte[] contents = [.. head, .. current[head.Length..^sizeof(uint)], .. new byte[OldOptionBytes]];
        return [.. contents, .. BitConverter.GetBytes(SaveCtrl.MakeSum(contents, contents.Length))];
    }
}
