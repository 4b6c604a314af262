/*
 * Init fills the player array that Play indexes by channel and Update walks; until then the array
 * is empty, so Play throws for any channel and Update does nothing.
 */
using GlimraTile.Engine;

namespace Kv;

/// <summary>The voice channels: one player each.</summary>
public static class Voice
{
    private static Sound.Player[] player_ = [];

    public static float Volume { get; set; } = 1f;

    public static void Init(Entity go)
    {
        Volume = 1f;
        player_ = Sound.CreatePlayers(go, Define.MAX_VOICE_CHANNEL);
    }

    public static Sound.Player Play(AudioClip? clip, float vol, int ch)
    {
        player_[ch].Play(clip, vol, Volume, loop: false, Sound.LowestPriority);
        return player_[ch];
    }

    public static void Update() => Sound.UpdatePlayers(player_, Volume);
}
