using GlimraTile.Engine;

namespace Kv;

/// <summary>Gives memory back between screens, where a pause goes unnoticed.</summary>
public static class Memory
{
    /// <summary>Asks for what nothing refers to any more to be freed. However many atlases a screen change deletes, the
    /// collection runs once, at the end of the step.</summary>
    public static void Clear() => ResourceStore.ReleaseUnused();
}
