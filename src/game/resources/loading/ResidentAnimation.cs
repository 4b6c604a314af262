namespace GlimraTile.Resources;

/// <summary>An animation with its atlases, loaded at once and held until <see cref="Release"/>.</summary>
internal sealed class ResidentAnimation(Id.Ae ae, Id.Atlas[] atlases, int no = 0)
{
    /// <summary>A player of the service's own, built when the shared one was still in the load queue.</summary>
    private Kv.AePlayer? own_;

    public Kv.AePlayer Load()
    {
        foreach (Id.Atlas atlas in atlases)
        {
            Loader.Atlas.Add(atlas);
        }

        if (Loader.AePlayer.Add(ae, atlases, no) is { } shared)
        {
            return shared;
        }

        // The shared player is not there until its queued load ends, and a service cannot wait for it.
        Kv.DebugEx.LogError($"{ae} #{no} was still in the load queue; it is read once more.");
        string path = AssetManager.IdToName(AssetManager.AeGroup, (int)ae);
        return own_ = Kv.AePlayer.Create(AssetManager.Read(AssetManager.AeGroup, (int)ae), [.. atlases.Select(Loader.Atlas.Get)], name: path);
    }

    public void Release()
    {
        own_?.Delete();
        own_ = null;
        Loader.AePlayer.Sub(ae, no);
        Array.ForEach(atlases, Loader.Atlas.Sub);
    }
}
