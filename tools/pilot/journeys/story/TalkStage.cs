using GlimraTile.Resources;
using GlimraTile.Story;

namespace GlimraTile.Piloting;

/// <summary>A bare scene on which a journey can play any talk, without the progress that would lead to it.</summary>
public sealed class TalkStage : Kv.BaseScene
{
    // The backdrop is a still of the opening, from before its cast comes on.
    private const int StillFrame = 300;
    private const int SpareInstance = 1;

    private Kv.AePlayer? sky;

    /// <summary>Plays a talk to its end, a tap to a line, and calls back while each line waits.</summary>
    public static void Play(Pilot pilot, Id.PROGRESSION storyEvent, Action<TalkText.Param> onLine)
    {
        TalkManager.CharaTalkStart(ProgressionData.GetEventID(storyEvent));
        while (true)
        {
            pilot.Until($"a line of {storyEvent}, or its end", () => CharaTalk.IsWaitingForTap || CharaTalk.IsEnd, seconds: 1.5f);
            if (CharaTalk.Line is not { } line)
            {
                return;
            }

            onLine(line);
            pilot.Tap(Target.Middle);
        }
    }

    public override void UpdateMain() => sky?.Disp();

    protected override void OnStart()
    {
        Loader.Atlas.Add(Id.Atlas.EVENT_EVE01OP);
        sky = Loader.AePlayer.Add(Id.Ae.EVENT_EVE01OPBACK, Id.Atlas.EVENT_EVE01OP, SpareInstance)!;
        sky.Play();
        (sky.Frame, sky.Pause) = (StillFrame, true);
        Kv.Fade.In(0);
        GlimraFade.In(0);
    }
}
