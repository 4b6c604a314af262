using GlimraTile.Engine;

namespace Kv;

/// <summary>Gives memory back between screens, where a pause goes unnoticed.</summary>
public static class Memory
{
    /// <summary>The heap need never settle while the mixer and the loaders run on their own threads.</summary>
    private const int MaxCollections = 3;

    public static void Clear()
    {
        ResourceStore.ReleaseUnused();
        long size = GC.GetTotalMemory(forceFullCollection: false);
        for (int i = 0; i < MaxCollections; i++)
        {
            GC.Collect();
            long before = size;
            size = GC.GetTotalMemory(forceFullCollection: false);
            if (size == before)
            {
                break;
            }
        }
    }
}
