using System.Numerics;
using GlimraTile.Engine;

namespace Kv;

public static partial class Sound
{
    /// <summary>One audio source, with a volume that can fade and a flag that outlasts the sound by one update.</summary>
    public class Player(Entity go)
    {
        private readonly AudioSource audio_ = go.Add<AudioSource>();
        private bool pause_;
        private bool fade_;
        private float fade_start_;
        private float fade_end_;
        private float fade_time_;
        private float fade_endtime_;
        private bool fade_stop_;

        /// <summary>True from <see cref="Play"/> until an update sees that the source has stopped.</summary>
        public bool Active { get; set; }

        /// <summary>As <see cref="Active"/>, but false while paused.</summary>
        public bool Playing { get; set; }

        public float Volume { get; set; } = 1f;

        public bool Pause
        {
            get => pause_;
            set
            {
                if (!Active)
                {
                    return;
                }

                pause_ = value;
                Playing = !value;
                if (value)
                {
                    audio_.Pause();
                }
                else
                {
                    audio_.Resume();
                }
            }
        }

        public bool Loop { get => audio_.Loop; set => audio_.Loop = value; }

        public float Pitch { get => audio_.Pitch; set => audio_.Pitch = value; }

        /// <summary>The position in the clip, in seconds.</summary>
        public float Time { get => audio_.PositionSeconds; set => audio_.PositionSeconds = value; }

        public int Priority => audio_.Priority;

        /// <summary>The position of the entity that all players share.</summary>
        public Vector3 Position { get => audio_.Transform.Position; set => audio_.Transform.Position = value; }

        public void Play(AudioClip? clip, float volume, float sys_vol, bool loop, int pri)
        {
            Volume = volume;
            audio_.Clip = clip;
            ApplyVolume(sys_vol);
            audio_.Loop = loop;
            audio_.Priority = pri;
            audio_.Play();
            (Active, Playing, pause_) = (true, true, false);
            (fade_, fade_stop_) = (false, false);
        }

        /// <summary>Stops at once, or after fading out over so many seconds.</summary>
        public void Stop(float time)
        {
            if (!Active)
            {
                return;
            }

            if (time == 0f)
            {
                // Out of its pause, so that the next update sees the stop.
                Pause = false;
                audio_.Stop();
                return;
            }

            Fade(Volume, 0f, time);
            fade_stop_ = true;
        }

        /// <summary>Moves the volume evenly over so many seconds.</summary>
        public void Fade(float start, float end, float time)
        {
            if (!Playing)
            {
                return;
            }

            if (time == 0f)
            {
                Volume = end;
                return;
            }

            (fade_, fade_start_, fade_end_, fade_time_, fade_endtime_) = (true, start, end, 0f, time);
            Volume = start;
        }

        /// <param name="volume">The volume of the player's channel.</param>
        public void Update(float volume)
        {
            if (!Playing)
            {
                return;
            }

            Playing = audio_.IsPlaying;
            Active &= Playing;
            if (fade_ && AdvanceFade() && fade_stop_)
            {
                audio_.Stop();
                return;
            }

            ApplyVolume(volume);
        }

        /// <summary>The samples that are about to be heard; silence when nothing plays.</summary>
        public void GetPlayingData(float[] data)
        {
            if (audio_ is { Clip: { } clip, IsPlaying: true } && audio_.PositionSamples < clip.SampleCount)
            {
                clip.CopySamples(data, audio_.PositionSamples);
            }
            else
            {
                Array.Clear(data);
            }
        }

        /// <summary>True when the fade has just ended.</summary>
        private bool AdvanceFade()
        {
            fade_time_ += GlimraTile.Engine.Time.Delta;
            fade_ = fade_time_ < fade_endtime_;
            Volume = fade_ ? fade_start_ + (fade_time_ * (fade_end_ - fade_start_) / fade_endtime_) : fade_end_;
            return !fade_;
        }

        private void ApplyVolume(float channelVolume) => audio_.Volume = Volume * channelVolume * Sound.Volume;
    }
}
