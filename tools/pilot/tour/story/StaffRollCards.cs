/*
 * Jumps to the staff roll as if it were opened from the title and takes one picture per card,
 * timed by the roll's own frame count. The closing words come in a later step and are waited for
 * separately.
 */
using GlimraTile.Framework;
using GlimraTile.Story;

namespace GlimraTile.Piloting;

/// <summary>Each card of the staff roll, and its last words.</summary>
public sealed class StaffRollCards : TourChapter
{
    /// <summary>
    /// The roll is divided into this many equal shares, so the number must match the cards it
    /// really shows.
    /// </summary>
    private const int Cards = 10;

    public override void Run(Pilot pilot)
    {
        pilot.StartIn<TalkStage>();
        pilot.JumpTo(SceneNames.Staff, () => Staff.FromTitle = true);
        var staff = pilot.Find<Staff>();
        pilot.Until("the roll to play", () => staff.Step == Staff.STEP.MAIN);
        for (int card = 0; card < Cards; card++)
        {
            // Each picture falls 60 per cent into its card's share: with an end frame of 1000,
            // card 1 is taken from frame 60 and card 10 from frame 960.
            pilot.Until($"card {card + 1}", () => staff.Top.Frame >= staff.Top.Range.EndFrame * (card + 0.6f) / Cards);
            pilot.Picture($"staff-{card + 1:00}");
        }

        pilot.Until("the last words", () => staff.Step == Staff.STEP.OUT);
        pilot.Wait(3);
        pilot.Picture("staff-thanks");
    }
}
