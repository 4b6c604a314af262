/*
 * Jumps to each caption demo in turn and photographs chosen captions, timed by the background's
 * frame. The loop relies on the demos' ids being consecutive, from the opening to the ending.
 */
using GlimraTile.Framework;
using GlimraTile.Story;

namespace GlimraTile.Piloting;

/// <summary>The ten caption demos: each planet once, the opening and the ending before and after their turn.</summary>
public sealed class StoryPictures : TourChapter
{
    public override void Run(Pilot pilot)
    {
        pilot.StartIn<TalkStage>(() => PreparedSaves.PlaySlot());
        for (var id = Id.TELOP.EVDEMO_OP; id <= Id.TELOP.EVDEMO_ED; id++)
        {
            pilot.JumpTo(SceneNames.EventDemo, () => EventDemo.TelopID = id);
            var demo = pilot.Find<EventDemo>();
            pilot.Until("the demo to play", () => demo.Step == EventDemo.STEP.MAIN);

            int count = EventTelop.GetTelopParam((int)id).telop_text_max_;
            // Caption numbers count from zero and must rise, because the demo only plays forwards.
            // The last of the three is the final caption.
            int[] captions = id is Id.TELOP.EVDEMO_OP or Id.TELOP.EVDEMO_ED ? [1, 3, count - 1] : [1];
            foreach (int caption in captions)
            {
                // The captions share the demo's length equally, and the picture falls 60 per cent
                // into one share: caption 1 of 10 is taken at 0.16 of the end frame.
                float middle = (caption + 0.6f) / count;
                pilot.Until($"caption {caption + 1}", () => demo.Background.Frame >= demo.Background.Range.EndFrame * middle);
                pilot.Picture($"demo-{(int)id}-{caption + 1}");
            }
        }
    }
}
