namespace GlimraTile.Bake.Sound;

/// <summary>Codes a rendered layer as the game loads it: an effect as WAV, music compressed.</summary>
public static class SoundFile
{
    /// <returns>The resource path of the layer, with its extension, and the file's bytes.</returns>
    public static (string Path, byte[] Bytes) Encode(Score score, int layer, Stereo sound)
    {
        string path = score.LayerPath(layer);
        return score.IsEffect
            ? (path + ".wav", WavFile.Encode(sound, score.Rate))
            : (path + ".music", MusicEncoder.Encode(sound, score.Loops, score.Layers == 1));
    }

}
