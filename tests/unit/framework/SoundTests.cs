/*
 * Checks the sound effect players and the music player of Kv.Sound. Time passes here by calls of
 * Kv.Sound.Update, 60 of which make up a second of fading. The busy players loop their clip, so
 * they fall idle because they are stopped and not because the clip ran out.
 */
using GlimraTile.Engine;

namespace GlimraTile.Tests.Framework;

public sealed class SoundTests : TemporaryHost
{
    private static readonly AudioClip Clip = new("hum", new short[Mixer.SampleRate], 1, Mixer.SampleRate);

    public SoundTests() => Kv.Sound.Init();

    [Fact]
    public void WithEveryPlayerBusyAnEffectReplacesTheLeastImportant()
    {
        var players = Enumerable.Range(0, Kv.Define.SOUND_SE_MAX).Select(i => Kv.Se.Play(Clip, i == 3 ? 2 : 1, 1, true)).ToArray();
        Assert.Equal(players.Length, players.Distinct().Count());

        // A higher number means less important: 3 finds no player, 1 takes the place of the lone
        // 2, and among equals the last player gives way.
        Assert.Null(Kv.Se.Play(Clip, 3, 1, false));
        Assert.Same(players[3], Kv.Se.Play(Clip, 1, 1, false));
        Assert.Same(players[^1], Kv.Se.Play(Clip, 1, 1, false));

        players[0]!.Pause = true;
        Kv.Se.Stop();
        Kv.Sound.Update();
        Assert.DoesNotContain(players, player => player!.Active);
    }

    [Fact]
    public void MusicFadesOutEvenlyAndIsIdleOneUpdateAfterItStops()
    {
        AudioSource source = World.Find<AudioSource>()!;
        Kv.Sound.Player player = Kv.Bgm.Play(Clip, loop: true);
        Kv.Bgm.Volume = 0.5f;
        player.Stop(0.5f);

        Update(15);
        // Half of the fade of 30 updates is over, so 0.5 * 0.5 = 0.25 is left.
        Assert.Equal(0.25f, source.Volume, 0.001f);
        for (int i = 0; i < 16 && source.IsPlaying; i++)
        {
            Update(1);
        }

        Assert.Equal((false, true), (source.IsPlaying, player.Active));
        Update(1);
        Assert.False(player.Active);
    }

    [Fact]
    public void ANewPieceIsNotSilencedByTheFadeOfTheLast()
    {
        Kv.Bgm.Play(Clip, loop: true).Stop(0.1f);
        Kv.Sound.Player player = Kv.Bgm.Play(Clip, loop: true);
        Update(30);

        Assert.Equal((true, 1f), (player.Playing, player.Volume));
    }

    private static void Update(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Kv.Sound.Update();
        }
    }
}
