using GlimraTile.Bake;
using GlimraTile.Engine;

namespace GlimraTile.Piloting;

/// <summary>Painting a stage's background after its solid objects is only quicker: no pixel tells it from painting it first.</summary>
public sealed class BackdropShowsTheSame : Journey
{
    public override bool NeedsRendering => true;

    public override void Run(Pilot pilot)
    {
        StageDriver.Start(pilot, () => StageDriver.Select(StageEntry.Named("grand/1"))).Settle();
        Camera back = Kv.Graphic.GetLayer(Kv.Layer.BACK)!.Camera;
        pilot.Expect("the back layer to be a backdrop", back.IsBackdrop);
        Picture late = Renderer.ReadScreen();
        back.IsBackdrop = false;
        pilot.Expect("the same picture either way", late.ToPng().SequenceEqual(Renderer.Capture()));
    }
}
