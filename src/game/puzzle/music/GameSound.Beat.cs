using GlimraTile.Engine;
using GlimraTile.Resources;

namespace GlimraTile.Puzzle;

public static partial class GameSound
{
    // The effects of light, which wait for the beat.
    public const Id.Se SE_FIRST = Id.Se.LIGHT_C;
    public const int SE_MAX = 4;

    // In full volumes a second.
    private const float LayerFadeRate = 4;
    private const float StopFadeRate = 2;

    private static readonly bool[] se_ = new bool[SE_MAX];

    /// <summary>Seconds into the piece of the last beat and of the next.</summary>
    private static float time_prev_, rhythm_;

    private static float rhythm_tempo_;

    /// <summary>Holds one of the effects of light back until the next beat.</summary>
    public static void PlaySe(Id.Se id) => se_[id - SE_FIRST] = true;

    private static void ResetBeat()
    {
        (time_prev_, rhythm_) = (0, rhythm_tempo_);
        Array.Clear(se_);
    }

    private static void Update()
    {
        if (!play_)
        {
            return;
        }

        FadeLayers();
        play_ = !fade_ || volume_.AsSpan().ContainsAnyExcept(0f);
        if (play_ && TakeBeat())
        {
            track_now_ = track_;
            PlayWaitingEffects();
        }
    }

    private static void FadeLayers()
    {
        for (int layer = 0; layer < LayerCount; layer++)
        {
            float rate = fade_ ? -StopFadeRate : layer < track_now_ ? LayerFadeRate : -LayerFadeRate;
            SetVolume(layer, Math.Clamp(volume_[layer] + rate * Time.Delta, 0, 1));
        }
    }

    private static void SetVolume(int layer, float volume)
    {
        volume_[layer] = volume;
        as_[layer].Volume = Kv.Bgm.Volume * volume;
    }

    /// <summary>Whether this frame is a beat. The clock is the playback position, which a dropped frame cannot upset.</summary>
    private static bool TakeBeat()
    {
        float now = as_[0].PositionSeconds;
        bool looped = now < time_prev_;
        if (!looped && now < rhythm_)
        {
            return false;
        }

        rhythm_ = (looped ? 0 : rhythm_) + rhythm_tempo_;
        time_prev_ = now;
        return true;
    }

    private static void PlayWaitingEffects()
    {
        for (int i = 0; i < SE_MAX; i++)
        {
            if (se_[i])
            {
                SePlayer.Play(SE_FIRST + i);
            }
        }

        Array.Clear(se_);
    }
}
