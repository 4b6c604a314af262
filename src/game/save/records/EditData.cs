namespace GlimraTile.Save;

/// <summary>The hundred places for stages that the player built or received.</summary>
public class EditData : RecordHeader, ISaveRecord
{
    public const int MAX_MISSION_DATA = 100;

    public EditData() => Init();

    public EditData(EditData data) => Copy(data);

    public string Version { get; set; } = "";

    public uint Sum { get; set; }

    public string Error { get; private set; } = "";

    public MissionData[] MissionDatas { get; set; } = [];

    /// <summary>Whether any place holds a stage.</summary>
    public bool ActiveMissionData => Array.Exists(MissionDatas, static mission => mission.Active);

    public void Init()
    {
        InitHeader();
        MissionDatas = [.. Enumerable.Range(0, MAX_MISSION_DATA).Select(_ => new MissionData())];
    }

    /// <summary>Takes over the other record's values; the two then share their stages.</summary>
    public void Copy(EditData data)
    {
        CopyHeader(data);
        MissionDatas = data.MissionDatas;
    }

    public void ErrorSet(string msg) => Error = msg;

    /// <summary>Has every stage write its date afresh, after a change of language.</summary>
    public void Restart()
    {
        foreach (MissionData mission in MissionDatas)
        {
            mission.Restart();
        }
    }

    public override void Delete()
    {
        base.Delete();
        MissionDatas = [];
    }

    public void LoadVer0200(Kv.BinaryReader reader)
    {
        LoadHeader(reader);
        for (int place = 0; place < MissionDatas.Length; place++)
        {
            if (MissionDatas[place].LoadVer0200(reader) is { } fault)
            {
                SaveUtility.NoteMended($"the stage in place {place + 1}, with {fault}, dropped");
            }
        }
    }

    public void SaveVerNew(Kv.BinaryBuilder writer)
    {
        SaveHeader(writer);
        foreach (MissionData mission in MissionDatas)
        {
            mission.SaveVerNew(writer);
        }
    }
}
