using GlimraTile.Engine;

namespace GlimraTile.Resources;

/// <summary>Loads one audio clip by path group and id. A clip that is missing is logged and stays null.</summary>
public sealed class SoundReader
{
    private ResourceRequest<AudioClip>? request_;

    public AudioClip? Clip { get; private set; }

    public bool IsLoading => request_ != null;

    public AudioClip? Read(int grp, int id) => Clip = ResourceStore.LoadOrNull<AudioClip>(AssetManager.IdToName(grp, id));

    public void ReadAsync(int grp, int id) => request_ = ResourceStore.LoadAsync<AudioClip>(AssetManager.IdToName(grp, id));

    public void Update()
    {
        if (request_ is { IsDone: true })
        {
            Clip = request_.ResultOrNull();
            request_ = null;
        }
    }

    public void Unload() => Clip = null;

    public void OnDestroy()
    {
        Unload();
        request_ = null;
    }
}
