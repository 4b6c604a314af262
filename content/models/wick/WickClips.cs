/*
 * Builds Wick's whole model: Animate makes one WickRig, adds a clip for every state, and returns
 * the rig's model. Each clip is a function from a frame to a Stance, which the rig turns into
 * places for the joints. The looping clips compute their stance from sines in Breathe and Walk;
 * the others ease through keyed stances by way of Stance.Through. All of them start from the few
 * shared stances below, which are immutable and varied with "with", so a change to one of those
 * shows in each clip built on it.
 */
using System.Numerics;
using GlimraTile.Bake.Models;
using GlimraTile.Engine;

namespace GlimraTile.Content.Models;

/// <summary>
/// Wick's thirteen states. Frames are counted from the start of the action that the state shows, so that he strains,
/// leaps and lands on the frames at which the game moves him or his block.
/// </summary>
internal static class WickClips
{
    /// <summary>
    /// Both the name of a clip and the Next of the clips that end in it, so the two have to stay
    /// the same text.
    /// </summary>
    private const string Stand = "ray_cubeoff_stand";
    private const string StandLaden = "ray_cubeon_stand";
    private const int BreathFrames = 120;
    /// <summary>
    /// The flutter's length when nothing has to loop. It goes three times into BreathFrames, so the
    /// standing loops keep it unchanged.
    /// </summary>
    private const int FlutterFrames = 40;

    // A cell takes 16 frames, and his short legs take two steps over it.
    private const int StrideFrames = 16;

    private static readonly Stance Easy = new();
    /// <summary>
    /// The hands are far above the shoulders, which makes WickRig bow the elbows out round the
    /// head.
    /// </summary>
    private static readonly Stance Laden = new() { Hands = new(0.4f, 0.98f, 0.02f), Flame = 0.55f };
    private static readonly Stance Crouch = new() { Stretch = 0.82f, Body = new(14, 0, 0), Hands = new(0.32f, 0.08f, -0.14f) };
    private static readonly Stance Landing = new() { Stretch = 0.8f, Hands = new(0.4f, 0.18f, 0.05f) };
    /// <summary>
    /// The head tips back 12 degrees against the body's bow of 14, because it hangs from the torso
    /// and would otherwise face the floor.
    /// </summary>
    private static readonly Stance Reach = new()
    {
        Shift = new(0, 0, 0.12f),
        Stretch = 0.9f,
        Body = new(14, 0, 0),
        Head = new(-12, 0, 0),
        Hands = new(0.32f, 0.24f, 0.42f)
    };
    private static readonly Stance Cheer =
        new() { Stretch = 1.06f, Head = new(-8, 0, 0), Hands = new(0.52f, 0.62f, 0.08f), Flame = 1.5f };

    /// <summary>
    /// Adds the clips first and then sets the joints' rest places. The order does no harm to the
    /// poses: Easy takes no step, and Pose replaces the turns and the flame's scale, so the rest
    /// positions it builds on stay as they were.
    /// </summary>
    public static Model Animate()
    {
        WickRig rig = new();
        void Add(string name, int frames, ClipSettings settings, Func<int, Stance> stanceAt)
        {
            // A loop holds a whole number of flutters.
            float period = settings.Loop ? frames / MathF.Ceiling(frames / (float)FlutterFrames) : FlutterFrames;
            // The phase reaches a whole number at the end of a loop, so its last frame meets its
            // first. The 16 frames of a walk give a period of 16 / ceil(0.4) = 16, one quick
            // flutter; the 120 of a stand give 120 / 3 = 40.
            rig.Model.Clips.Add(new ModelClip(name, frames, settings, frame => rig.Pose(stanceAt(frame), frame / period)));
        }

        ClipSettings thenStand = new() { Next = Stand };
        ClipSettings thenLaden = new() { Next = StandLaden };
        // In Walk the left foot comes down at frame 4 and the right at 12, so each event falls one
        // frame before its foot lands. Change these together with StrideFrames.
        ClipSettings walking =
            new() { Loop = true, Events = [new("Left", ModelClip.Seconds(3)), new("Right", ModelClip.Seconds(11))] };
        Add(Stand, BreathFrames, ModelClip.Looping, frame => Breathe(Easy, frame));
        Add(StandLaden, BreathFrames, ModelClip.Looping, frame => Breathe(Laden, frame));
        // The body leans into the walk and the head tips back by almost as much, which keeps his
        // face level.
        Add("ray_cubeoff_walk", StrideFrames, walking, frame =>
            Walk(Easy with { Body = new(9, 0, 0), Head = new(-8, 0, 0) }, frame, armSwing: 0.17f));
        // No arm swing, since both hands must stay still under the block.
        Add("ray_cubeon_walk", StrideFrames, walking, frame => Walk(Laden, frame, armSwing: 0));
        Add("ray_cubeoff_geton", 24, thenStand, Hop(height: 0.55f));
        Add("ray_cubeoff_getoff", 24, thenStand, Hop(height: 0.5f));
        Add("ray_cubeoff_lift", 30, thenLaden, Lift());
        Add("ray_cubeon_down", 24, thenStand, PutDown());
        Add("ray_cubeon_turn", 8, thenLaden, Twirl());
        Add("ray_cubeoff_push", 34, thenStand, Push());
        Add("ray_stagestart", 160, thenStand, Arrive());
        Add("ray_cubeoff_dead", 120, new ClipSettings(), Faint());
        Add("ray_stageclear", 300, new ClipSettings(), Rejoice());
        // Outside any clip he stands at ease. At phase 0 the flutter's sines are all 0, so the
        // flame rests upright and unscaled.
        foreach ((ModelNode joint, Placement place) in rig.Pose(Easy, 0))
        {
            joint.Rest = place;
        }
        return rig.Model;
    }

    /// <summary>
    /// Replaces the stance's own Stretch and Head, so it suits only stances that leave these at
    /// their defaults, as Easy and Laden do.
    /// </summary>
    private static Stance Breathe(Stance stance, int frame)
    {
        // One turn lasts the whole loop. He breathes twice in it and rocks his head once: Stretch
        // peaks at 1.018 on frame 15, and the head leans 3 degrees on frame 30. Both are back at
        // their start on frame 120.
        float turn = MathF.Tau * frame / BreathFrames;
        return stance with { Stretch = 1 + 0.018f * MathF.Sin(2 * turn), Head = new(0, 0, 3 * MathF.Sin(turn)) };
    }

    /// <summary>
    /// One stride from a sine and a cosine a quarter turn apart: swing carries the feet to and fro,
    /// lift raises them.
    /// </summary>
    private static Stance Walk(Stance stance, int frame, float armSwing)
    {
        (float swing, float lift) = MathF.SinCos(MathF.Tau * frame / StrideFrames);
        // The left foot is in the air while lift is positive, the right while it is negative, so
        // one is always down. At frame 0 the left passes him 0.09 up, at 4 it lands 0.16 ahead,
        // and until 12 it slides back along the floor. The absolute value lifts his body twice a
        // stride, and each hand swings against the foot on its own side.
        return stance with
        {
            Shift = new(0, 0.05f * MathF.Abs(lift), 0),
            Body = stance.Body + new Vector3(0, 7 * swing, 3 * lift),
            LeftFoot = new(0, 0.09f * MathF.Max(lift, 0), 0.16f * swing),
            RightFoot = new(0, 0.09f * MathF.Max(-lift, 0), -0.16f * swing),
            LeftHand = stance.LeftHand - Vector3.UnitZ * (armSwing * swing),
            RightHand = stance.RightHand + Vector3.UnitZ * (armSwing * swing),
        };
    }

    // The game slides him in a straight line over frames 6 to 18; the arc is his own.
    private static Func<int, Stance> Hop(float height) => Stance.Through(
        (0, Easy), (5, Crouch),
        (12, Cheer with
        {
            Shift = new(0, height, 0),
            Stretch = 1.12f,
            Flame = 1,
            LeftFoot = new(0, 0.06f, 0.1f),
            RightFoot = new(0, 0.03f, -0.1f)
        }),
        (18, Landing), (24, Easy));

    // The block leaves the floor at frame 15 and is overhead at 25.
    private static Func<int, Stance> Lift() => Stance.Through(
        (0, Easy), (9, Reach), (15, Reach with { Stretch = 0.8f }),
        (20, Laden with { Stretch = 1.1f, Body = new(-8, 0, 0), Hands = new(0.4f, 0.8f, 0.35f) }),
        (26, Laden with { Stretch = 0.88f }), (30, Laden));

    // The block is down at frame 8.
    private static Func<int, Stance> PutDown() => Stance.Through(
        (0, Laden), (4, Laden with { Stretch = 1.06f, Hands = new(0.4f, 0.8f, 0.38f) }), (9, Reach),
        (13, Reach with { Stretch = 0.85f }), (24, Easy));

    /// <summary>
    /// The head hangs from the torso, so its yaw of -24 takes back most of the body's 32, and his
    /// face turns only about 8 degrees.
    /// </summary>
    private static Func<int, Stance> Twirl() =>
        Stance.Through((0, Laden), (4, Laden with { Stretch = 1.07f, Body = new(0, 32, 0), Head = new(-6, -24, 0) }), (8, Laden));

    // The block gives way at frame 20.
    private static Func<int, Stance> Push()
    {
        // The right foot stays planted behind him through every key made from this stance, and
        // comes home only in the final ease to Easy.
        Stance braced = Reach with { Hands = new(0.2f, 0.36f, 0.36f), Head = new(-14, 0, 0), RightFoot = new(0, 0, -0.16f) };
        // He draws back until frame 16 and lunges within four frames. Each key is made from braced
        // and not from the key before it, so whatever it leaves out returns to braced: Stretch
        // goes from 1.02 at 20 to 0.9 at 25.
        return Stance.Through(
            (0, Easy), (7, braced),
            (16, braced with { Shift = new(0, 0, -0.08f), Stretch = 0.84f, Body = new(-6, 0, 0), Hands = new(0.22f, 0.3f, 0.24f) }),
            (20, braced with
            {
                Shift = new(0, 0, 0.22f),
                Stretch = 1.02f,
                Body = new(24, 0, 0),
                Hands = new(0.2f, 0.46f, 0.46f),
                Flame = 1.4f
            }),
            (25, braced with { Shift = new(0, 0, 0.24f), Body = new(22, 0, 0), Hands = new(0.2f, 0.46f, 0.46f) }),
            (34, Easy));
    }

    // He looks the stage over, and is raring to go when the fade and the ready call are through.
    private static Func<int, Stance> Arrive()
    {
        Stance peering = Easy with { RightHand = new(0.3f, 0.72f, 0.3f) };
        // Two equal keys hold him still for 24 frames, and near-equal pairs (42 and 56, 78 and 92)
        // make his gaze linger. Body and head yaw add up, to -42 degrees at frame 42. The last key
        // is held from 148 to the clip's end.
        return Stance.Through(
            (0, Easy), (24, Easy),
            (42, peering with { Body = new(5, -16, 0), Head = new(0, -26, 0) }),
            (56, peering with { Body = new(5, -18, 0), Head = new(0, -30, 0) }),
            (78, peering with { Body = new(5, 16, 0), Head = new(0, 26, 0) }),
            (92, peering with { Body = new(5, 18, 0), Head = new(0, 30, 0) }),
            (114, Crouch), (124, Cheer with { Shift = new(0, 0.35f, 0), LeftHand = Easy.LeftHand }), (134, Landing), (148, Easy));
    }

    // A jolt, a stagger, and down he sits with his flame out.
    private static Func<int, Stance> Faint()
    {
        Stance jolted = Cheer with { Shift = new(0, 0.35f, -0.05f), Stretch = 1.18f, Hands = new(0.58f, 0.45f, 0), Flame = 1.6f };
        Stance reeling = new() { Hands = new(0.42f, 0.15f, 0), Flame = 0.7f };
        // Shift lowers the feet along with the rest of him, so each step of 0.11 up cancels the
        // drop of 0.11 and keeps the boots on the floor. Steps are not mirrored as hands are, so
        // spreading the feet takes opposite signs in x. A flame of 0 scales it away to nothing.
        Stance slumped = new()
        {
            Shift = new(0, -0.11f, -0.08f),
            Body = new(-12, 0, 0),
            Head = new(4, 0, 18),
            Hands = new(0.38f, -0.02f, -0.04f),
            LeftFoot = new(-0.06f, 0.11f, 0.26f),
            RightFoot = new(0.06f, 0.11f, 0.26f),
            Flame = 0,
        };
        return Stance.Through(
            (0, Easy), (5, jolted), (9, jolted with { Tumble = new(0, 0, 10) }), (13, jolted with { Tumble = new(0, 0, -10) }),
            (17, jolted),
            (26, Landing), (40, reeling with { Tumble = new(0, 25, 12), Head = new(0, 0, 14) }),
            (56, reeling with { Tumble = new(0, -25, -12), Head = new(0, 0, -14), Flame = 0.4f }),
            (70, slumped with { Stretch = 0.85f, Head = default, Flame = 0.2f }), (78, slumped with { Head = new(0, 0, -6) }),
            (100, slumped));
    }

    // Two hops, and a spinning leap that lands on the jingle's big chord at frame 120. Then he waves.
    private static Func<int, Stance> Rejoice()
    {
        // Turns are eased as plain degrees, so 360 is a full spin away from 0 although it looks
        // the same. Every key after the leap has to keep it, or he would spin back.
        Vector3 spun = new(0, 360, 0);
        Stance aloft = Cheer with { Shift = new(0, 0.28f, 0) };
        Stance proud = Cheer with
        {
            Tumble = spun,
            Stretch = 1,
            Body = new(0, 0, 5),
            Head = new(-4, 0, 6),
            LeftHand = new(0.26f, 0.1f, 0.1f),
            Flame = 1.4f
        };
        // The spin runs from 0 at frame 86 through 216 at 102 to 360 at 116. The waves are ten
        // keys, 15 frames apart, from 165 to 165 + 9 * 15 = 300, the clip's last frame; the hand
        // goes between (0.48, 0.72) and (0.62, 0.58).
        return Stance.Through(
        [
            (0, Easy), (12, Crouch), (24, aloft with { Body = new(0, 0, 9) }), (36, Landing),
            (48, aloft with { Body = new(0, 0, -9) }), (60, Landing),
            (72, Easy), (86, Crouch with { Stretch = 0.72f }), (102, Cheer with { Shift = new(0, 0.7f, 0), Tumble = spun * 0.6f }),
            (116, Landing with { Tumble = spun }), (122, Cheer with { Tumble = spun, Flame = 1.8f }),
            (150, Cheer with { Tumble = spun, Stretch = 1 }),
            .. Enumerable.Range(0, 10).Select(wave =>
                (165 + wave * 15, proud with { RightHand = new(0.48f + wave % 2 * 0.14f, 0.72f - wave % 2 * 0.14f, 0.1f) })),
        ]);
    }
}
