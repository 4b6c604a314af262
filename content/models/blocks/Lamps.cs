/*
 * Builds the emitter and the receiver, each a Block body with extra nodes for marks, glow and a
 * ghost of the dome. The dome's constants place the parts of both lamps, so they stay in line when
 * one changes. The receiver also gets two clips, "wait" and "roop", which swap its waiting marks
 * for a blazing globe, a halo and rising stars. Those parts rest at size zero and appear only
 * through "roop".
 */
using System.Numerics;
using GlimraTile.Bake.Models;
using GlimraTile.Engine;
using static GlimraTile.Bake.Models.Solids;
using static GlimraTile.Content.Models.BlockParts;
using static GlimraTile.Content.Models.Surfaces;

namespace GlimraTile.Content.Models;

/// <summary>Emitters and receivers. Both wear a dome, so nobody tries to stand on them, and both face +z.</summary>
internal static class Lamps
{
    private const float DomeRadius = 0.29f;
    private const float DomeHeight = 0.72f;
    private const float MarkRadius = 0.16f;

    // Set back, so that the dome never hides a muzzle or a funnel that points away from the camera.
    private const float DomeZ = -0.09f;

    /// <summary>
    /// Length of the lit loop. It holds two whole beats and one whole rise of each star, so the
    /// last frame runs into the first without a jump.
    /// </summary>
    private const int PulseFrames = 120;

    /// <summary>How strongly a lamp's dome shows through what hides it.</summary>
    private const float GhostAlpha = 0.55f;

    /// <summary>
    /// The body carries the dome itself; marks, muzzle haze and ghost go on nodes of their own
    /// because each is shown with another material.
    /// </summary>
    public static Model Emitter(LightHue hue)
    {
        Finish hot = new Finish(hue.Color, Glow: 1).Towards(Color.White, 0.25f);
        // Profiles pair a radius with a height. The second starts at (0.2, 0.43), where the first
        // ends, so the hot tip closes the brass without a gap. The barrel is drawn upright and
        // turned by Forward later.
        Solid barrel = Lathe(10, (0.15f, 0.1f), (0.15f, 0.34f), (0.2f, 0.36f), (0.2f, 0.43f)).Painted(Brass)
            + Lathe(10, (0.2f, 0.43f), (0.18f, 0.5f), (0, 0.52f)).Painted(hot);
        Solid body = Slab(CubeOutline, 0, 0.14f, 0.04f).Painted(Plinth)
            + Lathe(6, (0.05f, 0.14f), (0, 0.18f)).Moved(0.32f, 0, 0.32f).OnFourSides().Painted(Brass)
            + Lathe(14, (0.24f, 0.14f), (0.27f, 0.4f), (0.35f, 0.52f), (0.35f, 0.64f), (0.28f, 0.69f)).Moved(0, 0, DomeZ)
                .Painted(Grounded(Brass))
            + barrel.Forward().Moved(0, BeamHeight, 0)
            + Dome(hue.Enamel with { Gloss = 0.5f }).Moved(0, DomeHeight, DomeZ);
        Model emitter = Block("emitter", body);
        emitter.Root.Add("mark", 0, DomeHeight, DomeZ).Show(Marks(hue, Cream, DomeRadius), Badge);
        // 0.52 is the height at which the barrel's profile ends, so the haze starts at its tip.
        emitter.Root.Add("muzzle", 0, BeamHeight, 0.52f)
            .Show(Haze(hue.Color, 12, (0.42f, 0), (0.2f, 0.25f), (0, 0.9f)).Moved(0, 0.1f, 0), Halo);
        AddGhost(emitter, hue);
        return emitter;
    }

    /// <summary>Dark glass that shows the colour it waits for. Lit, a blazing globe takes the dome's place.</summary>
    public static Model Receiver(LightHue hue)
    {
        // The profile climbs outside to 0.5 and comes back inside to 0.42, which makes the funnel
        // hollow. Each part starts at the point where the last one ended, and is separate only to
        // take its own paint.
        Solid funnel = Lathe(12, (0.1f, 0.1f), (0.13f, 0.27f), (0.27f, 0.45f), (0.28f, 0.5f), (0.22f, 0.5f)).Painted(Brass)
            + Lathe(12, (0.22f, 0.5f), (0.1f, 0.42f)).Painted(Ink)
            + Lathe(12, (0.1f, 0.42f), (0, 0.42f)).Painted(hue.Enamel);
        Solid body = Slab(Footprint.Round(0.47f, 8, 22.5f), 0, 0.14f, 0.05f).Painted(Plinth)
            + Lathe(14, (0.27f, 0.14f), (0.21f, 0.3f), (0.24f, 0.5f), (0.33f, 0.6f), (0.33f, 0.65f), (0.27f, 0.69f))
                .Moved(0, 0, DomeZ).Painted(Grounded(Silver.Towards(Casing.Color, 0.4f)))
            + funnel.Forward().Moved(0, BeamHeight, 0);
        Model receiver = Block("receiver", body, round: true);
        // The dark dome has its own node, not a place in the body. The lit globe is 0.04 larger in
        // radius and so encloses it.
        receiver.Root.Add(Effect, 0, DomeHeight, DomeZ)
            .Show(Dome(new Finish(hue.Color, Glow: 0.3f, Gloss: 0.5f).Towards(Night, 0.42f)), Lit);
        ModelNode waiting = receiver.Root.Add("waiting", 0, DomeHeight, DomeZ)
            .Show(Marks(hue, new Finish(hue.Color).Towards(Color.White, 0.22f), DomeRadius), Badge);
        // Needs the waiting node, since both clips pose it.
        AddBlaze(receiver, hue, waiting);
        AddGhost(receiver, hue);
        return receiver;
    }

    /// <summary>The dome in the lamp's colour, seen only where something stands before it.</summary>
    private static void AddGhost(Model lamp, LightHue hue) => lamp.Root.Add("ghost", 0, DomeHeight, DomeZ)
        .Show(Ball(DomeRadius, 16, -22).Painted(new Finish(hue.Color, Glow: 1).WithAlpha(GhostAlpha)), Ghost);

    /// <summary>
    /// Adds the lit parts, shrinks them to nothing at rest, then adds the clips. The clips read the
    /// rest placements when their frames are evaluated.
    /// </summary>
    private static void AddBlaze(Model receiver, LightHue hue, ModelNode waiting)
    {
        const float Radius = DomeRadius + 0.04f;
        Finish blaze = new(hue.Color, Glow: 1);
        // White sets in above 0.3 of the radius and reaches 0.7 at the very top; Max keeps the
        // lower part in the plain colour.
        ModelNode globe = receiver.Root.Add("globe", 0, DomeHeight, DomeZ)
            .Show(Ball(Radius, 16, -22).Painted(point => blaze.Towards(Color.White, MathF.Max(point.Y / Radius - 0.3f, 0))), Lit)
            .Show(Marks(hue, Ink, Radius), Badge);
        ModelNode halo = receiver.Root.Add("halo", 0, DomeHeight, DomeZ)
            .Show(Haze(hue.Color, 16, (1.15f, 0), (0.8f, 0.1f), (0.52f, 0.32f), (0.34f, 0.6f), (0.28f, 0)).Moved(0, 0.3f, 0), Halo);
        // Eight points on a circle, with every second one pulled in from 0.12 to 0.036, give a
        // star of four rays.
        Solid star = Plate(
            new Footprint(Footprint.Round(0.12f, 8, 45).Points.Select((point, i) => i % 2 == 0 ? point * 0.3f : point)), 0.5f);
        ModelNode[] stars =
            [.. Enumerable.Range(0, 3).Select(i => receiver.Root.Add($"star {i}").Show(star.Painted(Cream), Badge))];

        ModelNode[] blazing = [globe, halo, .. stars];
        // Hides the lit parts whenever no clip poses them.
        Array.ForEach(blazing, node => node.Rest = node.Rest.Sized(0));
        receiver.Clips.Add(new ModelClip("wait", 1, new ClipSettings(), _ => [(waiting, waiting.Rest)]));
        // Globe and halo start from a new Placement at the rest position, because the rest
        // placement itself has been sized to zero.
        receiver.Clips.Add(new ModelClip("roop", PulseFrames, ModelClip.Looping, frame =>
        {
            // Two beats in a loop: at frame 15 the sine is 1, so the globe is at 1.025 and the
            // halo at 1.08 of full size; at frame 45 both are smallest.
            float beat = MathF.Sin(MathF.Tau * 2 * frame / PulseFrames);
            return
            [
                (waiting, waiting.Rest.Sized(0)),
                (globe, new Placement(globe.Rest.Position).Sized(1 + 0.025f * beat)),
                (halo, new Placement(halo.Rest.Position).Sized(1 + 0.08f * beat)),
                .. stars.Select((node, i) => (node, Twinkle(frame / (float)PulseFrames + i / (float)stars.Length, i))),
            ];
        }));
    }

    // Each star swells and shrinks as it rises beside the globe.
    private static Placement Twinkle(float phase, int star)
    {
        // Keeps the fraction only, so stars start a third of a loop apart. At frame 60 star 2 has
        // phase 1.17 and rise 0.17, and is at about half size.
        float rise = phase % 1;
        (float sin, float cos) = MathF.SinCos(star * 2.2f + 0.4f + rise * 0.8f);
        // The size is zero at both ends of the rise, which hides the jump from the top back to the
        // bottom.
        return new Placement(new Vector3(cos * 0.5f, DomeHeight + rise * 0.7f, DomeZ + sin * 0.5f))
            .Sized(MathF.Sin(rise * MathF.PI));
    }

    private static Solid Dome(Finish finish) => Ball(DomeRadius, 16, -22).Painted(finish);

    private static Solid Marks(LightHue hue, Finish finish, float domeRadius)
    {
        Vector3[] Arc(float radius) => [.. Enumerable.Range(0, 4)
            .Select(i => float.DegreesToRadians(112 + i * 16))
            .Select(angle => new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius)];
        // Four points along the outer arc, then the two middle ones of the inner arc in reverse,
        // so that the outline goes round without crossing itself.
        Solid glint = Fan([.. Arc(domeRadius * 0.86f), Arc(domeRadius * 0.76f)[2], Arc(domeRadius * 0.76f)[1]])
            .Painted(Cream.WithAlpha(0.6f));
        return (glint + hue.Marks(MarkRadius).Painted(finish)).Moved(0, domeRadius + 0.12f, 0);
    }
}
