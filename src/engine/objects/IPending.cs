namespace GlimraTile.Engine;

/// <summary>Work that ends in a later step. A routine that yields it sleeps until then.</summary>
public interface IPending
{
    bool IsDone { get; }
}
