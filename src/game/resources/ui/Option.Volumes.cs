/*
 * Keeps the music and effect volumes of the options panel and the two rows of controls that change
 * them. While the panel reads its controls, a row turns each frame's tap into a volume, and the
 * property setter stores it in Work.Option, applies it and redraws both rows. The taps leave
 * SaveCtrl.Common alone until SaveOption, which is how CheckChangeOption can detect an unsaved
 * change.
 */
using GlimraTile.Save;

namespace GlimraTile.Resources;

public static partial class Option
{
    public const int MAX_VOLUME = CommonData.MaxVolume;

    private static readonly VolumeRow MusicRow =
        new(AeId.option.VOLUME_BGM_PLUS, AeId.option.VOLUME_BGM_MINUS, AeId.option.VOLUME_BGM1);

    private static readonly VolumeRow EffectRow =
        new(AeId.option.VOLUME_SE_PLUS, AeId.option.VOLUME_SE_MINUS, AeId.option.VOLUME_SE1);

    public static int BgmVolume
    {
        get => Work.Option.BgmVol;
        set
        {
            Work.Option.BgmVol = value;
            ShowVolumes();
        }
    }

    /// <summary>A change plays the push at full volume, so that the player hears the effect channel's new level alone.</summary>
    public static int SeVolume
    {
        get => Work.Option.SeVol;
        set
        {
            // Compared before the store, as the two would be equal afterwards. The setter runs
            // every frame, tap or not, so without this test the push would sound continuously.
            bool changed = value != Work.Option.SeVol;
            Work.Option.SeVol = value;
            ShowVolumes();
            if (changed)
            {
                SePlayer.Play(Id.Se.PUSH);
            }
        }
    }

    public static void LoadOption() => Work.Option.Init();

    public static void SaveOption() => (SaveCtrl.Common.BgmVolume, SaveCtrl.Common.SeVolume) = (BgmVolume, SeVolume);

    public static bool CheckChangeOption() => (SaveCtrl.Common.BgmVolume, SaveCtrl.Common.SeVolume) != (BgmVolume, SeVolume);

    private static void BGMvolume() => BgmVolume = MusicRow.Read(BgmVolume);

    private static void SEvolume() => SeVolume = EffectRow.Read(SeVolume);

    private static void ShowVolumes()
    {
        Work.Option.Apply();
        MusicRow.Show(BgmVolume);
        EffectRow.Show(SeVolume);
    }

    /// <summary>The layers of one volume control. Its cells stand in the file from the last to the first.</summary>
    private readonly record struct VolumeRow(int Plus, int Minus, int FirstCell)
    {
        /// <summary>The volume after this frame's tap.</summary>
        public int Read(int volume)
        {
            if (ae_[Plus].Tap)
            {
                return Math.Min(volume + 1, MAX_VOLUME);
            }

            if (ae_[Minus].Tap)
            {
                return Math.Max(volume - 1, 0);
            }

            // A cell sets the volume to its own step, from 1 up, so only minus can reach 0.
            for (int step = 1; step <= MAX_VOLUME; step++)
            {
                if (Cell(step).Tap)
                {
                    return step;
                }
            }

            return volume;
        }

        public void Show(int volume)
        {
            for (int step = 1; step <= MAX_VOLUME; step++)
            {
                Cell(step).Texture = atlas_[step <= volume ? AtlasId.Option.LBL_JUSTMISSION_STAR : AtlasId.Option.VOLUME_BASE];
            }
        }

        /// <summary>
        /// Layer numbers fall as steps rise: step 1 is FirstCell itself, and step 4 is FirstCell -
        /// 3.
        /// </summary>
        private Kv.AeLayer Cell(int step) => ae_[FirstCell - (step - 1)];
    }
}
