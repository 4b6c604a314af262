using GlimraTile.Engine;

namespace Kv;

/// <summary>The root of the three audio channels. What is heard is the player's volume times its channel's times this one.</summary>
public static partial class Sound
{
    /// <summary>The priority of music and voices. Lower values are more important.</summary>
    internal const int LowestPriority = 255;

    public static float Volume { get; set; } = 1f;

    public static void Init()
    {
        var go = new Entity("Sound");
        EngineEx.SetParent(go, Sys.Object);
        Bgm.Init(go);
        Se.Init(go);
        Voice.Init(go);
    }

    public static void Update()
    {
        Bgm.Update();
        Se.Update();
        Voice.Update();
    }

    internal static Player[] CreatePlayers(Entity go, int count) => [.. Enumerable.Range(0, count).Select(_ => new Player(go))];

    internal static void UpdatePlayers(ReadOnlySpan<Player> players, float channelVolume)
    {
        foreach (Player player in players)
        {
            if (player.Active)
            {
                player.Update(channelVolume);
            }
        }
    }
}
