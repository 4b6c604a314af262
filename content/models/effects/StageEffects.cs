/*
 * Defines the game's particle effects as models whose nodes emit particles. Base settings for
 * sparks, dust, ripples and scattered sparks are varied by each effect through "with", so a change
 * to a base reaches every effect that does not override that value. Effect then puts the first
 * layer on the root and the rest on child nodes. Both materials draw on the MoteSheet texture,
 * which lets a layer change its frame or its material without changing the other.
 */
using System.Numerics;
using GlimraTile.Bake.Models;
using GlimraTile.Engine;

namespace GlimraTile.Content.Models;

/// <summary>The particle effects. Those that the game tints with a light's colour are white here.</summary>
internal static class StageEffects
{
    private static readonly Color Gold = new(1, 0.78f, 0.2f);

    /// <summary>
    /// Must stand above Scatter, which copies it: static fields are initialised in the order they
    /// are written.
    /// </summary>
    private static readonly ParticleSettings Spark =
        new(new MaterialSource("Shader/Spark", MoteSheet.Path)) { Frame = MoteSheet.Star };

    /// <summary>
    /// Must stand above Ripple for the same reason. It sets no Burst or Rate, so each effect built
    /// on it gives its own Burst.
    /// </summary>
    private static readonly ParticleSettings Dust = new(new MaterialSource("Shader/Dust", MoteSheet.Path))
    {
        Frame = MoteSheet.Puff,
        Color = Color.FromRgb(0xE4DCF0, 0.6f),
        Offset = new Vector3(0, 0.12f, 0),
        Angle = new Spread(78, 88),
        Life = new Spread(0.35f, 0.55f),
        Size = new Spread(0.15f, 0.28f),
        Growth = 1.8f,
        Drag = 6,
        Gravity = -0.6f,
        Roll = new Spread(0, 360),
        FadeOut = 0.75f,
    };

    /// <summary>
    /// A single ring lying flat just over the ground. Colour, drag, size and growth still come from
    /// Dust, and the effects below override size and growth to fit the event.
    /// </summary>
    private static readonly ParticleSettings Ripple = Dust with
    {
        Frame = MoteSheet.Ring,
        Offset = new Vector3(0, 0.02f, 0),
        Burst = 1,
        LiesFlat = true,
        Gravity = 0,
        Life = 0.4f,
        FadeOut = 0.9f,
    };

    /// <summary>
    /// Sparks thrown from 0.6 above the origin. Material and star frame come from Spark; Burst is
    /// left to each effect.
    /// </summary>
    private static readonly ParticleSettings Scatter = Spark with
    {
        Offset = new Vector3(0, 0.6f, 0),
        Angle = new Spread(15, 100),
        Speed = new Spread(3.5f, 7),
        Drag = 3.5f,
        Gravity = 1.5f,
        Life = new Spread(0.5f, 1),
        Size = new Spread(0.2f, 0.42f),
        Growth = 0.3f,
        Spin = new Spread(-200, 200),
    };

    /// <summary>
    /// The smallest use of Dust: two small, slow puffs close to the ground, with no ring, since
    /// this is one layer only.
    /// </summary>
    public static Model Footstep() =>
        Effect(
            "footstep", Dust with { Burst = 2, Offset = new Vector3(0, 0.03f, 0), Speed = 0.7f, Size = new Spread(0.1f, 0.15f) });

    /// <summary>
    /// Dust bursts outwards while a ring spreads beneath it. The ring's own size and growth replace
    /// those it has from Dust.
    /// </summary>
    public static Model Jump() =>
        Effect("jump", Dust with { Burst = 8, Radius = 0.2f, Speed = 2 }, Ripple with { Size = 0.5f, Growth = 2.6f });

    /// <summary>Played from Wick's waist as the block ahead gives way.</summary>
    public static Model Push() => Effect(
        "push",
        Dust with { Burst = 9, Offset = new Vector3(0, -0.38f, 0.9f), Radius = 0.35f, Speed = new Spread(1.2f, 2.2f) },
        Scatter with { Burst = 4, Offset = new Vector3(0, 0.1f, 0.5f), Speed = 2.4f, Life = 0.35f, Color = Gold });

    /// <summary>Played from Wick's feet as the block lands on the cell ahead.</summary>
    public static Model Put() => Effect(
        "put",
        Dust with { Burst = 14, Offset = new Vector3(0, 0.12f, 1), Radius = 0.5f, Speed = new Spread(1.4f, 2.2f) },
        Ripple with { Offset = new Vector3(0, 0.02f, 1), Size = 1.2f, Growth = 1.8f });

    /// <summary>Light has caught Wick.</summary>
    public static Model Hit() => Effect(
        "hit",
        Scatter with { Burst = 16 },
        Spark with { Burst = 1, Offset = new Vector3(0, 1.2f, 0), Size = 2.6f, Growth = 0.4f, Life = 0.3f, Spin = 120 },
        Ripple with { Material = Spark.Material, Color = Color.White, Size = 0.6f, Growth = 5, Life = 0.55f },
        Scatter with { Frame = MoteSheet.Dot, Rate = 14, Duration = 1.2f, Speed = 1.6f, Gravity = -0.8f, Size = 0.16f });

    /// <summary>Burns on a block's +z face for as long as a beam ends there.</summary>
    public static Model BeamSpark()
    {
        // Shared by both layers so that they sit on the same spot, half a cell up and half a cell
        // forward, and point along +z. Loop and FollowsEntity are set here too, so neither layer
        // can stop or lag behind on its own.
        ParticleSettings onFace =
            Spark with { Loop = true, FollowsEntity = true, Offset = new Vector3(0, 0.5f, 0.5f), Axis = Vector3.UnitZ };
        // The first layer is the flare: one spark at once, so that the spot is not bare at the
        // start, then 8 a second living 0.25 each, which is about two alive at a time. The second
        // throws small dots out at 35 to 85 degrees and lets them fall.
        return Effect(
            "beam spark",
            onFace with
            {
                Burst = 1,
                Rate = 8,
                Life = 0.25f,
                Size = new Spread(0.46f, 0.62f),
                Roll = new Spread(-8, 8),
                FadeIn = 0.4f,
                FadeOut = 0.6f
            },
            onFace with
            {
                Frame = MoteSheet.Dot,
                Rate = 9,
                Angle = new Spread(35, 85),
                Speed = new Spread(0.7f, 1.4f),
                Gravity = 1.6f,
                Life = 0.45f,
                Size = 0.11f,
                Growth = 0.4f
            });
    }

    /// <summary>
    /// A tighter, faster and longer-lived Scatter in gold. The ring takes Spark's material in place
    /// of Dust's but keeps its Ring frame, which still fits because both materials share one sheet.
    /// </summary>
    public static Model Goal() => Effect(
        "goal",
        Scatter with
        {
            Burst = 30,
            Angle = new Spread(5, 60),
            Speed = new Spread(4, 7),
            Life = new Spread(0.9f, 1.5f),
            Color = Gold
        },
        Ripple with { Material = Spark.Material, Color = Gold, Size = 0.6f, Growth = 6, Life = 0.8f });

    /// <summary>Sparks that drift up from Wick's flame.</summary>
    public static Model Embers() => Effect("embers", Spark with
    {
        Frame = MoteSheet.Dot,
        Loop = true,
        Rate = 4,
        Offset = new Vector3(0, 1.35f, 0),
        Angle = new Spread(0, 30),
        Speed = new Spread(0.3f, 0.6f),
        Size = 0.09f,
        Color = Gold,
    });

    // The first system sits on the root, so that playing it plays them all.
    private static Model Effect(string name, ParticleSettings first, params ParticleSettings[] others)
    {
        // Every call makes a new model, so effects share settings but no nodes.
        Model model = new(name);
        model.Root.Emit(first);
        // Child nodes all get the same name, "layer", so they cannot be told apart by it. With no
        // further settings the array is empty and the effect is the root alone.
        Array.ForEach(others, layer => model.Root.Add("layer").Emit(layer));
        return model;
    }
}
