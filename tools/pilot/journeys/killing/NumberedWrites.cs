using GlimraTile.Save;
using static GlimraTile.Save.SaveCtrl;

namespace GlimraTile.Piloting;

/// <summary>An endless series of saves that visits the five files in turn. Each leaves its number in what it writes.</summary>
internal static class NumberedWrites
{
    public const int FileCount = (int)MAPID.MAX;

    public static MAPID FileOf(int number) => (MAPID)(number % FileCount);

    public static void Write(PreparedSaves saves, int number)
    {
        switch (FileOf(number))
        {
            case MAPID.REGION: saves.Common(common => common.Name = $"{number}"); break;
            case MAPID.EDITOR: saves.Edit(edit => Array.ForEach(edit.MissionDatas, stage => Fill(stage, number))); break;
            case var slot: saves.Slot((int)slot, user => user.UserName = $"{number}"); break;
        }
    }

    /// <summary>The number that the game finds in a file, or the error with which it turns the file down.</summary>
    public static string Read(MAPID file)
    {
        Init();
        Open();
        CommonLoad();
        PreparedSaves.FinishRequests();
        EditLoad();
        PreparedSaves.FinishRequests();
        if ((int)file < SlotCount)
        {
            LoadAdd((int)file, null);
            PreparedSaves.FinishRequests();
        }
        (string error, string number) = file switch
        {
            MAPID.REGION => (Common.Error, Common.Name),
            MAPID.EDITOR => (Edit.Error, string.Join(" and ", Edit.MissionDatas.Select(stage => stage.Title).Distinct())),
            _ => (Files[(int)file].Error, Files[(int)file].User.UserName),
        };
        OnDestroy();
        return error.Length > 0 ? error : number;
    }

    private static void Fill(MissionData stage, int number) =>
        (stage.Active, stage.Title, stage.MapData) = (true, $"{number}", UserMap.Create());
}
