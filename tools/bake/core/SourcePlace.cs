namespace GlimraTile.Bake;

/// <summary>A file and line to show to the author; the file is absolute or relative to content/.</summary>
public readonly record struct SourcePlace(string File, int Line)
{
    public override string ToString() => $"{Repository.Relative(Path.Combine(Repository.Content, File))}:{Line}";
}
