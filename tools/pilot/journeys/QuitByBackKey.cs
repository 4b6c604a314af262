using GlimraTile.Engine;

namespace GlimraTile.Piloting;

/// <summary>The back key asks before quitting, and only a yes quits.</summary>
public sealed class QuitByBackKey : Journey
{
    public override void Run(Pilot pilot)
    {
        pilot.Start();
        pilot.Back();
        pilot.Wait(1);
        pilot.ExpectEqual(1, pilot.Host.Questions.Count);

        pilot.Host.Answer = true;
        pilot.Back();
        pilot.Until("the game to quit", () => GameLoop.QuitRequested);
    }
}
