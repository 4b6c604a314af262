namespace GlimraTile.Piloting;

/// <summary>A stretch of play, as plain blocking code. Every class derived from this one is found and run as a test.</summary>
public abstract class Journey
{
    public string Name => GetType().Name;

    /// <summary>What is played afterwards: each in a new process, with the same data directory and clipboard.</summary>
    public virtual IReadOnlyList<Action<Pilot>> FollowUps => [];

    /// <summary>Whether OpenGL is started even when no pictures are asked for, because the journey reads the screen.</summary>
    public virtual bool NeedsRendering => false;

    /// <summary>False for one that only measures, and is run only by name.</summary>
    public virtual bool IsTest => true;

    /// <summary>What a journey that ran to its end says in place of "passed", if anything: one that measures tells its misses.</summary>
    public virtual string? Verdict => null;

    public abstract void Run(Pilot pilot);
}
