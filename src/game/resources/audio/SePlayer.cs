using GlimraTile.Engine;

namespace GlimraTile.Resources;

/// <summary>Plays sound effects by id. Every clip stays loaded for the whole run.</summary>
public static class SePlayer
{
    private const int UsualPriority = 1;

    private static AudioClip?[]? audio_;

    public static void Init()
    {
        var reader = new SoundReader();
        int count = AssetManager.GetItemCount(AssetManager.SeGroup);
        audio_ = [.. Enumerable.Range(0, count).Select(id => reader.Read(AssetManager.SeGroup, id))];
    }

    public static void OnDestroy() => audio_ = null;

    /// <summary>Null when no effect player is free, or outside the sound system's life.</summary>
    public static Kv.Sound.Player? Play(Id.Se id, int pri = UsualPriority, float vol = 1, bool loop = false) =>
        audio_ == null ? null : Kv.Se.Play(audio_[(int)id], pri, vol, loop);

    /// <summary>Plays with the effect volume applied twice, which keeps the effect behind those of <see cref="Play"/>.</summary>
    public static Kv.Sound.Player? PlaySoft(Id.Se id) => Play(id, UsualPriority, SoftVolume(Kv.Se.Volume));

    /// <summary>The volume that <see cref="PlaySoft"/> gives an effect, on top of the effect channel's own.</summary>
    public static float SoftVolume(float effectChannel) => effectChannel;
}
