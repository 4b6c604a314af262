namespace GlimraTile.Resources;

/// <summary>An animation with its atlases, loaded at once and held until <see cref="Release"/>.</summary>
internal sealed class ResidentAnimation(Id.Ae ae, Id.Atlas[] atlases, int no = 0)
{
    public Kv.AePlayer Load()
    {
        foreach (Id.Atlas atlas in atlases)
        {
            Loader.Atlas.Add(atlas);
        }

        return Loader.AePlayer.Add(ae, atlases, no) ?? throw new InvalidOperationException($"{ae} is still in the load queue.");
    }

    public void Release()
    {
        Loader.AePlayer.Sub(ae, no);
        Array.ForEach(atlases, Loader.Atlas.Sub);
    }
}
