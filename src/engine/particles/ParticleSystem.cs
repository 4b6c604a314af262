/*
 * Stores how each particle was born and works out its place, size and colour from its age when it
 * is painted. Play only sets flags; OnLateUpdate then advances the clock, drops the dead and emits
 * what is due. Submit puts the system in a draw queue, which calls Paint to write one quad per
 * particle. The clock runs on across plays, since living particles still measure their age by it.
 */
using System.Numerics;

namespace GlimraTile.Engine;

/// <summary>
/// Emits small textured quads from its entity. Playing, stopping and clearing reach the systems below it too.
/// Deactivating the entity stops and clears it.
/// </summary>
public sealed class ParticleSystem(ParticleSettings settings, Material material) : Drawable(material), IQueuedPainting
{
    // Seeded, so that the same play gives the same pictures.
    private static readonly Random random = new(1);

    private readonly List<Particle> particles = [];
    private double clock;
    private float playTime;
    /// <summary>
    /// The fraction of a particle that Rate has earned but that is not yet emitted.
    /// </summary>
    private float owed;
    private bool burstDue;

    /// <summary>The colour of the particles that are emitted from now on.</summary>
    public Color StartColor { get; set; } = settings.Color;

    /// <summary>
    /// Turns false when the duration is over, though particles already let go live on.
    /// </summary>
    public bool IsEmitting { get; private set; }

    public int ParticleCount => particles.Count;

    /// <summary>Emits from the beginning, starting at the end of this step. Living particles stay.</summary>
    public void Play() => ForTree(Transform, static system => system.Restart());

    /// <summary>Emits no more. Living particles stay.</summary>
    public void Stop() => ForTree(Transform, static system => system.IsEmitting = false);

    public void Clear() => ForTree(Transform, static system => system.particles.Clear());

    void IQueuedPainting.Paint(Camera camera)
    {
        (Vector3 right, Vector3 up) = settings.LiesFlat
            ? (Vector3.UnitX, Vector3.UnitZ)
            : (Vector3.Transform(Vector3.UnitX, camera.Transform.Rotation),
                Vector3.Transform(Vector3.UnitY, camera.Transform.Rotation));
        // Following particles store origins relative to the entity, so its present position is
        // added here. Their directions keep the rotation it had when they were emitted.
        Vector3 anchor = settings.FollowsEntity ? Transform.Position : Vector3.Zero;
        Material.UsePass(0);
        Painter.BeginQuads();
        foreach (Particle particle in particles)
        {
            PaintParticle(particle, anchor, right, up);
        }
        Painter.End();
    }

    internal override void Submit(DrawQueue queue)
    {
        if (particles.Count > 0)
        {
            queue.AddPainting(this, Material);
        }
    }

    protected override void OnStart()
    {
        if (settings.PlaysOnStart)
        {
            Restart();
        }
    }

    protected override void OnActiveChanged(bool active)
    {
        if (!active)
        {
            IsEmitting = false;
            particles.Clear();
        }
        else if (settings.PlaysOnStart)
        {
            // Only sets state, so a further Restart from OnStart before the next late update still
            // gives one burst.
            Restart();
        }
    }

    protected override void OnLateUpdate()
    {
        clock += Time.Delta;
        // Backwards, so that RemoveAt does not shift particles still to be checked.
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            if (clock - particles[i].Birth >= particles[i].Life)
            {
                particles.RemoveAt(i);
            }
        }
        if (IsEmitting)
        {
            EmitWhatIsDue();
        }
    }

    /// <summary>
    /// Goes on below entities that have no system, and reaches only the first system of an entity,
    /// as Get returns it.
    /// </summary>
    private static void ForTree(Transform top, Action<ParticleSystem> act)
    {
        if (top.Entity.Get<ParticleSystem>() is { } system)
        {
            act(system);
        }
        for (int i = 0; i < top.Children.Count; i++)
        {
            ForTree(top.Children[i], act);
        }
    }

    private void Restart() => (IsEmitting, burstDue, playTime, owed) = (true, true, 0, 0);

    private void EmitWhatIsDue()
    {
        for (int i = 0; burstDue && i < settings.Burst; i++)
        {
            // Each particle gets its own slice of the turn: in a Burst of 4, the one with index 1
            // lands between 0.25 and 0.5. A Burst of 0 never reaches the division.
            Emit((i + random.NextSingle()) / settings.Burst);
        }
        burstDue = false;
        // At a Rate of 10 and a Delta of 0.25, owed becomes 2.5: two are emitted and 0.5 is kept,
        // so the next step reaches 3 and emits three.
        for (owed += settings.Rate * Time.Delta; owed >= 1; owed--)
        {
            Emit(random.NextSingle());
        }
        playTime += Time.Delta;
        // Checked after emitting, so a system with neither Duration nor Loop still lets out its
        // burst.
        IsEmitting = settings.Loop || playTime < settings.Duration;
    }

    /// <summary>
    /// Builds a direction on a cone around z, turns z to the axis, then applies the entity's
    /// rotation. An Angle of 0 gives the axis itself, 90 a direction square to it. The draws share
    /// one seeded sequence, so adding or reordering one changes later particles of other systems
    /// too.
    /// </summary>
    private void Emit(float turnAroundAxis)
    {
        (float aside, float ahead) = MathF.SinCos(float.DegreesToRadians(settings.Angle.Draw(random)));
        (float sin, float cos) = MathF.SinCos(turnAroundAxis * MathF.Tau);
        Quaternion aim = Transform.Rotation * Rotations.Facing(settings.Axis);
        Vector3 direction = Vector3.Transform(new Vector3(cos * aside, sin * aside, ahead), aim);
        Vector3 origin = Vector3.Transform(settings.Offset, Transform.Rotation) + direction * settings.Radius.Draw(random)
            + (settings.FollowsEntity ? Vector3.Zero : Transform.Position);
        particles.Add(new Particle(
            clock, settings.Life.Draw(random), origin, direction * settings.Speed.Draw(random),
            settings.Size.Draw(random), settings.Roll.Draw(random), settings.Spin.Draw(random), StartColor));
    }

    private void PaintParticle(in Particle particle, Vector3 anchor, Vector3 right, Vector3 up)
    {
        // Subtracted as doubles and only then narrowed, so that a large clock does not coarsen
        // small ages.
        float age = (float)(clock - particle.Birth);
        Vector3 centre = anchor + particle.PositionAt(age, settings);
        float half = particle.SizeAt(age, settings) / 2;
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(particle.Roll + particle.Spin * age));
        (Vector3 across, Vector3 upward) = ((right * cos + up * sin) * half, (up * cos - right * sin) * half);
        Vector4 frame = settings.Frame;
        Painter.Color = particle.ColorAt(age, settings);
        // Without roll, the corners run from bottom left to bottom right, top right and top left.
        // At 90 degrees, across points along up, and upward against right.
        Painter.Vertex(centre - across - upward, new Vector2(frame.X, frame.Y));
        Painter.Vertex(centre + across - upward, new Vector2(frame.Z, frame.Y));
        Painter.Vertex(centre + across + upward, new Vector2(frame.Z, frame.W));
        Painter.Vertex(centre - across + upward, new Vector2(frame.X, frame.W));
    }
}
