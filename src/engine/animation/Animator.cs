namespace GlimraTile.Engine;

/// <summary>Moves the joints of a template's copy by its clips, one named state at a time. It starts in the first.</summary>
public sealed class Animator : Component
{
    private const float FollowOnFadeSeconds = 0.1f;

    private readonly AnimationClip[] clips;
    private readonly Joint[] joints;
    private AnimationClip current;
    private float time;
    private float fadeLength;
    private float fadeTime;

    internal Animator(AnimationClip[] clips, Transform[] nodes)
    {
        this.clips = clips;
        current = clips[0];
        joints = [.. Enumerable.Range(0, nodes.Length)
            .Where(node => clips.Any(clip => !clip.Nodes[node].IsEmpty))
            .Select(node => new Joint(node, nodes[node], Pose.Of(nodes[node])))];
    }

    /// <summary>Raised with the name of each event that the current clip passes.</summary>
    public event Action<string>? EventRaised;

    /// <summary>The state that is playing or being faded to.</summary>
    public string State => current.Name;

    /// <summary>Starts a state from its beginning at once.</summary>
    public void Play(string state) => CrossFade(state, 0);

    /// <summary>Starts a state from its beginning, easing over from the present pose.</summary>
    /// <exception cref="ArgumentException">There is no such state.</exception>
    public void CrossFade(string state, float seconds)
    {
        (current, time, fadeLength, fadeTime) = (Find(state), 0, seconds, 0);
        foreach (Joint joint in joints)
        {
            joint.FadeFrom = Pose.Of(joint.Transform);
        }
    }

    protected override void OnLateUpdate()
    {
        (AnimationClip clip, float before) = (current, time);
        float after = time + Time.Delta;
        time = clip.Settings.Loop && clip.Length > 0 ? after % clip.Length : after;
        fadeTime += Time.Delta;
        ApplyPose();
        if (after >= clip.Length && !clip.Settings.Loop && clip.Settings.Next is { } next)
        {
            CrossFade(next, FollowOnFadeSeconds);
        }
        RaiseEvents(clip, before, after);
    }

    private void ApplyPose()
    {
        foreach (Joint joint in joints)
        {
            Pose pose = current.Nodes[joint.Node].At(time, joint.Rest);
            (fadeTime < fadeLength ? Pose.Mix(joint.FadeFrom, pose, fadeTime / fadeLength) : pose).ApplyTo(joint.Transform);
        }
    }

    private void RaiseEvents(AnimationClip clip, float from, float to)
    {
        foreach (ClipEvent cue in clip.Settings.Events)
        {
            float due = cue.Time < from && clip.Settings.Loop ? cue.Time + clip.Length : cue.Time;
            if (due >= from && due < to)
            {
                EventRaised?.Invoke(cue.Name);
            }
        }
    }

    private AnimationClip Find(string state)
    {
        foreach (AnimationClip clip in clips)
        {
            if (clip.Name == state)
            {
                return clip;
            }
        }
        throw new ArgumentException($"\"{Entity.Name}\" has no animation state \"{state}\".", nameof(state));
    }

    private sealed record Joint(int Node, Transform Transform, Pose Rest)
    {
        public Pose FadeFrom { get; set; }
    }
}
