using GlimraTile.Engine;

namespace Kv;

/// <summary>The sound effect channel: a fixed set of players, shared out by priority.</summary>
public static class Se
{
    private static Sound.Player[] list_ = [];

    public static float Volume { get; set; } = 1f;

    public static void Init(Entity go)
    {
        Volume = 1f;
        list_ = Sound.CreatePlayers(go, Define.SOUND_SE_MAX);
    }

    /// <summary>Returns the player used; null, and nothing is heard, when all play something more important.</summary>
    public static Sound.Player? Play(AudioClip? clip, int pri, float vol, bool loop)
    {
        Sound.Player? player = GetPlayer(pri);
        player?.Play(clip, vol, Volume, loop, pri);
        return player;
    }

    /// <summary>The first idle player, or else the last of those whose sound matters least and no more than the new one.</summary>
    public static Sound.Player? GetPlayer(int pri)
    {
        Sound.Player? candidate = null;
        foreach (Sound.Player player in list_)
        {
            if (!player.Active)
            {
                return player;
            }

            if (player.Priority >= (candidate?.Priority ?? pri))
            {
                candidate = player;
            }
        }

        return candidate;
    }

    public static void Stop()
    {
        foreach (Sound.Player player in list_)
        {
            player.Stop(0f);
        }
    }

    public static void Update() => Sound.UpdatePlayers(list_, Volume);
}
