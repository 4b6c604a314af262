/*
 * Builds Wick's tree of joints once, in the constructor, and then turns any Stance into places for
 * them. Pose changes no joint: it returns a list of joints with their places, worked out from
 * their Rest, which WickClips uses for its clips and for the rest pose. The root carries the whole
 * figure, the torso carries head, scarf and arms, and the legs hang from the hips beside it, so
 * bowing the body leaves the feet where they are. Each arm is solved by its Side from the hand's
 * place alone.
 */
using System.Numerics;
using GlimraTile.Bake.Models;
using GlimraTile.Engine;
using static GlimraTile.Bake.Models.Solids;
using static GlimraTile.Content.Models.Surfaces;

namespace GlimraTile.Content.Models;

/// <summary>Wick's joints. The game finds his feet as Root, its first child, L_Leg or R_Leg, and two first children more.</summary>
internal sealed class WickRig
{
    /// <summary>
    /// Given to the torso and not to the Hips joint, which stays at floor level, so that a leg's
    /// step is measured from the floor.
    /// </summary>
    private const float HipHeight = 0.2f;
    private const float NeckHeight = 0.38f;
    /// <summary>
    /// How far a hand may be above or below the shoulder before the elbow starts to bow out
    /// further.
    /// </summary>
    private const float RelaxedArm = 0.26f;

    // He always looks up a little, towards the player.
    private const float ChinUp = -8;

    /// <summary>
    /// Only joints that Pose places by name are kept; hips and head stay at rest under their
    /// parents.
    /// </summary>
    private readonly ModelNode root;
    private readonly ModelNode torso;
    private readonly ModelNode neck;
    private readonly ModelNode flame;
    private readonly ModelNode scarf;
    private readonly Side left;
    private readonly Side right;

    public WickRig()
    {
        // Hung on the model's own root and not on the Root joint, so it stays on the floor when he
        // leaps or tumbles.
        Model.Root.Show(Haze(Night, 16, (0.44f, 0), (0.26f, 0.45f), (0, 0.55f)).Moved(0.03f, 0.012f, 0), Glass);
        root = Model.Root.Add("Root");
        ModelNode hips = root.Add("Hips");
        torso = hips.Add("Torso", y: HipHeight).Show(WickParts.Torso(), Figure);
        neck = torso.Add("Neck", y: NeckHeight);
        // The head sits above the neck joint, so a nod swings it about the neck and not about its
        // own middle.
        ModelNode head = neck.Add("Head", y: 0.26f)
            .Show(WickParts.Head(), Figure)
            .Show(WickParts.Screen(), new MaterialSource("Shader/Face", WickFaces.PathOf(0)), "ray_face");
        flame = head.Add("Flame", y: 0.36f).Show(WickParts.Flame(), Figure);
        scarf = torso.Add("Scarf", -0.12f, 0.33f, -0.14f).Show(WickParts.ScarfTail(), Figure);
        (left, right) = (AddSide(hips, "L", -1), AddSide(hips, "R", 1));
    }

    public Model Model { get; } = new("Wick");

    /// <summary>
    /// Every joint's place for a stance. The flame and the scarf flutter by themselves, once round for each turn of the
    /// phase.
    /// </summary>
    public (ModelNode, Placement)[] Pose(Stance stance, float phase)
    {
        // With a whole number of times, the value at phase 1 equals that at phase 0, which the
        // loops rely on.
        float Flutter(int times) => MathF.Sin(MathF.Tau * phase * times);
        // Keeps his volume: a stretch of 0.64 gives a girth of 1.25, and 1.25 * 1.25 * 0.64 = 1.
        // Stretch has to be above 0.
        float girth = 1 / MathF.Sqrt(stance.Stretch);
        return
        [
            (root, new Placement(stance.Shift, Turn(stance.Tumble), new Vector3(girth, stance.Stretch, girth))),
            (torso, torso.Rest with { Rotation = Turn(stance.Body) }),
            (neck, neck.Rest with { Rotation = Turn(stance.Head + Vector3.UnitX * ChinUp) }),
            (flame, flame.Rest with
            {
                Rotation = Rotations.FromDegrees(0, 0, 7 * Flutter(1)),
                Scale = new Vector3(1, 1 + 0.12f * Flutter(2), 1) * stance.Flame,
            }),
            (scarf, scarf.Rest with { Rotation = Rotations.FromDegrees(0, -22 + 10 * Flutter(1), 8 + 7 * Flutter(2)) }),
            .. left.Pose(stance.LeftHand, stance.LeftFoot),
            .. right.Pose(stance.RightHand, stance.RightFoot),
        ];
    }

    private static Quaternion Turn(Vector3 degrees) => Rotations.FromDegrees(degrees.X, degrees.Y, degrees.Z);

    /// <summary>
    /// The sign is -1 for the left and 1 for the right. The arm's four parts are all children of
    /// the torso, not of each other, because Side.Pose places each in the torso's space and a
    /// segment's lengthening must not reach the hand.
    /// </summary>
    private Side AddSide(ModelNode hips, string prefix, float sign)
    {
        ModelNode leg = hips.Add($"{prefix}_Leg", x: 0.1f * sign);
        // Shin and foot must each be the first child of the joint above, since that is how the
        // game finds the foot.
        leg.Add($"{prefix}_Shin").Show(WickParts.Shin(), Figure).Add($"{prefix}_Foot").Show(WickParts.Boot(), Figure);
        ModelNode Part(string name, Solid solid) => torso.Add($"{prefix}_{name}").Show(solid, Figure);
        return new Side(
            sign, leg, Part("Arm", WickParts.ArmSegment()), Part("Elbow", WickParts.Elbow()),
            Part("Forearm", WickParts.ArmSegment()), Part("Hand", WickParts.Mitten()));
    }

    private sealed record Side(float Sign, ModelNode Leg, ModelNode Arm, ModelNode Elbow, ModelNode Forearm, ModelNode Hand)
    {
        // His arms are telescopes: the farther they reach, the more they bow out, which takes them round his head.
        public (ModelNode, Placement)[] Pose(Vector3 hand, Vector3 step)
        {
            Vector3 shoulder = new(0.17f * Sign, 0.25f, 0);
            // Turns "away from his middle" into a real side. The vector is a copy, so the stance
            // keeps its own.
            hand.X *= Sign;
            // At ease the hand is 0.19 below the shoulder, within RelaxedArm, and the bow is 0.03.
            // Laden it is 0.73 above: 0.03 + 0.47 * 0.4 = 0.218, which puts the elbow 0.48 out,
            // clear of the head's half-width of 0.345.
            float bow = 0.03f + MathF.Max(MathF.Abs(hand.Y - shoulder.Y) - RelaxedArm, 0) * 0.4f;
            Vector3 elbow = Vector3.Lerp(shoulder, hand, 0.4f) + Vector3.UnitX * (bow * Sign);
            return
            [
                (Leg, new Placement(Leg.Rest.Position + step)),
                (Arm, Between(shoulder, elbow)),
                (Elbow, new Placement(elbow)),
                (Forearm, Between(elbow, hand)),
                (Hand, new Placement(hand)),
            ];
        }

        /// <summary>
        /// ArmSegment is one unit long along +z, so scaling z by the distance makes it reach
        /// exactly from one joint to the other.
        /// </summary>
        private static Placement Between(Vector3 from, Vector3 to) =>
            new(from, Rotations.Facing(to - from), new Vector3(1, 1, Vector3.Distance(from, to)));
    }
}
