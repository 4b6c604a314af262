using GlimraTile.Resources;
using GlimraTile.Story;

namespace GlimraTile.Piloting;

/// <summary>A bare scene on which a journey can play any talk, without the progress that would lead to it.</summary>
public sealed class TalkStage : Kv.BaseScene
{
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
        Loader.Atlas.Add(Id.Atlas.BG);
        sky = Loader.AePlayer.Add(Id.Ae.COMMON_BG, Id.Atlas.BG, 0);
        sky!.Play();
        Kv.Fade.In(0);
        GlimraFade.In(0);
    }
}
