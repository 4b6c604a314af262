/*
 * Plays music through a single player, so a new clip takes the place of the last. Init must come
 * first, as player_ is null until then.
 */
using GlimraTile.Engine;

namespace Kv;

/// <summary>The music channel: one player.</summary>
public static class Bgm
{
    private static Sound.Player player_ = null!;

    public static float Volume { get; set; } = 1f;

    public static void Init(Entity go)
    {
        Volume = 1f;
        player_ = new Sound.Player(go);
    }

    public static Sound.Player Play(AudioClip? clip, bool loop)
    {
        player_.Play(clip, 1f, Volume, loop, Sound.LowestPriority);
        return player_;
    }

    public static void Update() => Sound.UpdatePlayers([player_], Volume);
}
