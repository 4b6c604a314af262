namespace GlimraTile.Engine;

/// <summary>A state of an animator: its length in seconds, and tracks for each node of its template.</summary>
internal sealed record AnimationClip(string Name, float Length, ClipSettings Settings, NodeTracks[] Nodes);
