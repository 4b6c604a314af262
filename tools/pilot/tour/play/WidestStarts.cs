using GlimraTile.Bake;
using GlimraTile.Puzzle;

namespace GlimraTile.Piloting;

/// <summary>The first view of play on the stages that need the widest field, where lamps are likeliest to be hidden.</summary>
public sealed class WidestStarts : TourChapter
{
    private const int Shown = 8;

    public override void Run(Pilot pilot)
    {
        IEnumerable<StageEntry> widest = StageEntry.All.Where(entry => entry.Course != null).OrderByDescending(FieldOf).Take(Shown);
        bool started = false;
        foreach (StageEntry entry in widest)
        {
            StageDriver stage = started
                ? StageDriver.Jump(pilot, () => StageDriver.Select(entry))
                : StageDriver.Start(pilot, () => StageDriver.Select(entry));
            started = true;
            stage.Settle();
            pilot.Picture($"start-{entry.Name.Replace('/', '-')}");
        }
    }

    private static float FieldOf(StageEntry entry)
    {
        var laser = new Laser();
        laser.Init(entry.Load().ToStageFile(), out _, out _);
        return StageCamera.FieldFor(laser);
    }
}
