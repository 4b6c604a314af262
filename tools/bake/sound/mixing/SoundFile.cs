namespace GlimraTile.Bake.Sound;

/// <summary>Writes a rendered layer as the game loads it: an effect as WAV, music compressed.</summary>
public static class SoundFile
{
    public static void Write(Score score, int layer, Stereo sound, BakeOutput output)
    {
        string path = score.LayerPath(layer);
        if (score.IsEffect)
        {
            output.Write(path + ".wav", WavFile.Encode(sound, score.Rate));
        }
        else
        {
            output.Write(path + ".music", MusicEncoder.Encode(sound, score.Loops));
        }
    }
}
