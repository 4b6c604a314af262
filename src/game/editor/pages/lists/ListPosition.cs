namespace EditMode;

/// <summary>Where a stage list stood when its scene ended. Each kind of list keeps one for the rest of the run.</summary>
public sealed class ListPosition
{
    public int Row { get; set; }

    public float Scroll { get; set; }
}
