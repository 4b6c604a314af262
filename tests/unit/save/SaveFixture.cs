using GlimraTile.Engine;
using GlimraTile.Save;
using GlimraTile.Tests.Framework;
using static GlimraTile.Save.SaveCtrl;

namespace GlimraTile.Tests.Save;

/// <summary>A save system over an empty data directory, and one way to read and write any of its files.</summary>
public abstract class SaveFixture : TemporaryHost
{
    private readonly Action<LogLevel, string> formerSink = Log.Sink;

    protected SaveFixture()
    {
        Log.Sink = (level, message) => Logged.Add((level, message));
        Init();
    }

    /// <summary>What the save system logged during the test.</summary>
    protected List<(LogLevel Level, string Message)> Logged { get; } = [];

    public override void Dispose()
    {
        OnDestroy();
        Log.Sink = formerSink;
        base.Dispose();
    }

    /// <summary>Forgets everything but the files, as a new start of the game does.</summary>
    protected static void StartAgain()
    {
        OnDestroy();
        Init();
    }

    protected static ISaveRecord Load(MAPID file) => Run(file, LoadAdd, CommonLoad, EditLoad);

    protected static ISaveRecord Store(MAPID file) => Run(file, SaveAdd, CommonSave, EditSave);

    protected static byte[] BytesOf(MAPID file) => File.ReadAllBytes(SaveWindows.PathOf(file));

    protected static void Put(MAPID file, byte[] bytes)
    {
        Directory.CreateDirectory(SaveWindows.SavePath + SaveWindows.SaveDir);
        File.WriteAllBytes(SaveWindows.PathOf(file), bytes);
    }

    /// <summary>Writes a file with a check value that matches.</summary>
    protected static void PutSealed(MAPID file, byte[] contents) =>
        Put(file, [.. contents, .. BitConverter.GetBytes(MakeSum(contents, contents.Length))]);

    /// <summary>Runs the task ring until the condition holds; returns the frames that took.</summary>
    protected static int RunUntil(Func<bool> condition)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames < 100, "The save system does not come to an end.");
            Kv.Task.Update();
        }

        return frames;
    }

    private static ISaveRecord Run(MAPID file, Action<int, Action<SaveData>?> slot, Action common, Action edit)
    {
        if (Files == null)
        {
            Open();
        }

        (ISaveRecord record, Action start) = file switch
        {
            MAPID.REGION => (Common, common),
            MAPID.EDITOR => (Edit, edit),
            _ => ((ISaveRecord)Files![(int)file], new Action(() => slot((int)file, null))),
        };
        start();
        RunUntil(() => !IsBusy);
        return record;
    }
}
