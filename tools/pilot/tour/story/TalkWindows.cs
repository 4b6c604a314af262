using GlimraTile.Story;

namespace GlimraTile.Piloting;

/// <summary>Every portrait that speaks, and the tutorial windows with every picture, at the first line that shows it.</summary>
public sealed class TalkWindows : TourChapter
{
    public override void Run(Pilot pilot)
    {
        pilot.StartIn<TalkStage>();
        HashSet<string> seen = [];
        for (Id.PROGRESSION each = 0; each < Id.PROGRESSION.PROGRESSION_SIZE; each++)
        {
            TalkStage.Play(pilot, each, line =>
            {
                string subject = new[] { line.Speaker, line.Image }.FirstOrDefault(name => name != TalkText.None, "tutorial_text");
                if (seen.Add(subject))
                {
                    pilot.Picture($"talk-{subject}");
                }
            });
        }
    }
}
