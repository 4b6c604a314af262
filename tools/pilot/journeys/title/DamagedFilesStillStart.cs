using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Screens;
using static GlimraTile.Save.SaveCtrl;

namespace GlimraTile.Piloting;

/// <summary>
/// With every save file damaged in its own way the game still starts: a cut or tampered slot is marked damaged and
/// refused, a slot with a rank beyond the last is played with the highest, the options and the stages start afresh,
/// and every file that the game then writes over leaves what it held beside the new one.
/// </summary>
public sealed class DamagedFilesStillStart : Journey
{
    private const int Cut = 0, Tampered = 1, Mended = 2;

    /// <summary>Where a slot file keeps the rank: after the version, the identity, the write count, the two times and the name.</summary>
    private const int RankOffset = 74;

    private const int RankBeyondTheLast = 9;

    public override IReadOnlyList<Action<Pilot>> FollowUps => [WriteOverThem, OpenTheEditor];

    public override void Run(Pilot pilot)
    {
        for (int slot = Cut; slot <= Mended; slot++)
        {
            pilot.Saves.Slot(slot, user => (user.Create, user.Rank) = (true, 3));
        }

        pilot.Saves.Common(common => common.SeVolume = 2);
        pilot.Saves.Edit(edit => edit.MissionDatas[0].Active = true);
        Damage(MAPID.SLOT1, bytes => bytes[..(bytes.Length / 2)]);
        Damage(MAPID.SLOT2, bytes => [.. bytes[..^1], (byte)(bytes[^1] ^ 1)]);
        Damage(MAPID.SLOT3, bytes => Resealed(bytes, RankOffset, RankBeyondTheLast));
        Damage(MAPID.REGION, bytes => bytes[..^9]);
        Damage(MAPID.EDITOR, bytes => [.. bytes[..^1], (byte)(bytes[^1] ^ 1)]);
        var damaged = Enum.GetValues<MAPID>().Where(file => file != MAPID.MAX).ToDictionary(file => file, Read);

        pilot.StartToTitle();
        pilot.ExpectEqual(CommonData.DefaultVolume, Option.SeVolume);
        LoadGame room = pilot.OpenSlots<LoadGame>();
        pilot.Picture("damaged-slots");
        pilot.ExpectEqual(
            (SlotRoom.SAVEDATA.BROKEN, SlotRoom.SAVEDATA.BROKEN, SlotRoom.SAVEDATA.EXIST),
            (room.StateOf(Cut), room.StateOf(Tampered), room.StateOf(Mended)));
        var cards = Loader.AePlayer.Get(Id.Ae.TITLE_TITLESELECT)!;
        string broken = SystemText.Get(Id.SYSTEM_TEXT.DATA_BOROKEN_INFO);
        pilot.ExpectEqual(2, Enumerable.Range(0, cards.Length).Count(layer => cards[layer].String == broken));

        pilot.TapSlot(room, Tampered);
        pilot.Answer(Id.SYSTEM_TEXT.DESTORY_NOT_LOAD);
        pilot.TapSlot(room, Mended);
        pilot.Answer(Id.SYSTEM_TEXT.SLOT_CONTINUE, number: Mended + 1);
        pilot.Until("the game to go on", () => Scenes.ActiveName != SceneNames.Title);
        pilot.ExpectEqual(SaveData.UserData.RankCount - 1, SaveCtrl.GameData.User.Rank);
        pilot.Expect(
            "the damaged files to be as they were",
            damaged.Where(file => file.Key != MAPID.SLOT3).All(file => Read(file.Key).SequenceEqual(file.Value)));
        File.WriteAllBytes(Path.Combine(pilot.Host.DataDirectory, "damaged-common.dat"), damaged[MAPID.REGION]);
        File.WriteAllBytes(Path.Combine(pilot.Host.DataDirectory, "damaged-slot.dat"), damaged[MAPID.SLOT1]);
    }

    /// <summary>A new game over the cut slot and a new volume: each file written over is kept beside its successor.</summary>
    private static void WriteOverThem(Pilot pilot)
    {
        pilot.StartToTitle();
        pilot.OpenTitleOptions();
        pilot.Tap(Target.Layer(Id.Ae.INGAME_OPTION, AeId.option.VOLUME_SE_PLUS));
        pilot.Tap(Target.Layer(Id.Ae.INGAME_OPTION, AeId.option.BTN_CONFIRM));
        pilot.UntilTitleMenu(seconds: 1.5f);
        pilot.StartNewGame(Cut);

        pilot.Until("the files to be written", () => !SaveCtrl.IsBusy && File.Exists(Kept(MAPID.REGION)) && File.Exists(Kept(MAPID.SLOT1)));
        pilot.Expect(
            "the kept files to be the damaged ones",
            Read(Kept(MAPID.REGION)).SequenceEqual(File.ReadAllBytes(Path.Combine(pilot.Host.DataDirectory, "damaged-common.dat")))
            && Read(Kept(MAPID.SLOT1)).SequenceEqual(File.ReadAllBytes(Path.Combine(pilot.Host.DataDirectory, "damaged-slot.dat"))));
    }

    /// <summary>The editor opens over its damaged file with no stages, and leaves the file alone.</summary>
    private static void OpenTheEditor(Pilot pilot)
    {
        byte[] damaged = Read(MAPID.EDITOR);
        pilot.StartToEditorHome();
        pilot.ExpectEqual((ErrorCode.BrokenData, false), (SaveCtrl.Edit.Error, SaveCtrl.Edit.ActiveMissionData));
        pilot.Expect("the edit file to be as it was", Read(MAPID.EDITOR).SequenceEqual(damaged));
    }

    private static void Damage(MAPID file, Func<byte[], byte[]> damage) =>
        File.WriteAllBytes(SaveWindows.PathOf(file), damage(Read(file)));

    /// <summary>One byte changed, and a check value that matches again.</summary>
    private static byte[] Resealed(byte[] bytes, int offset, byte value)
    {
        byte[] contents = bytes[..^sizeof(uint)];
        contents[offset] = value;
        return [.. contents, .. BitConverter.GetBytes(MakeSum(contents, contents.Length))];
    }

    private static byte[] Read(MAPID file) => File.ReadAllBytes(SaveWindows.PathOf(file));

    private static byte[] Read(string path) => File.ReadAllBytes(path);

    private static string Kept(MAPID file) => SaveWindows.PathOf(file) + ".unreadable";
}
