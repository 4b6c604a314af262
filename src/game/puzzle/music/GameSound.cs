using System.Collections;
using GlimraTile.Engine;
using GlimraTile.Resources;

namespace GlimraTile.Puzzle;

/// <summary>
/// A stage's music: four layers that run together, of which more are heard as more receivers are lit. It outlives the
/// scene, so that a retry keeps the piece going.
/// </summary>
public static partial class GameSound
{
    public const int LayerCount = 4;

    /// <summary>By planet; the last is the Guild Hall's.</summary>
    private static readonly BgmData[] bgm_data_ =
    [
        new(Id.Bgm.GLIMRA_BGM_06_01, 60f / 240),
        new(Id.Bgm.GLIMRA_BGM_07_01, 60f / 228),
        new(Id.Bgm.GLIMRA_BGM_08_01, 60f / 230),
        new(Id.Bgm.GLIMRA_BGM_09_01, 60f / 200),
        new(Id.Bgm.GLIMRA_BGM_10_01, 60f / 200),
        new(Id.Bgm.GLIMRA_BGM_11_01, 60f / 200),
        new(Id.Bgm.GLIMRA_BGM_12_01, 60f / 240),
        new(Id.Bgm.GLIMRA_BGM_13_01, 60f / 230),
        new(Id.Bgm.GLIMRA_BGM_14_01, 60f / 236),
    ];

    private static readonly float[] volume_ = new float[LayerCount];

    private static Entity? go_;
    private static AudioSource[] as_ = [];
    private static Kv.Task? task_;
    private static bool play_;
    private static bool fade_;

    /// <summary>The layers wanted, and those granted at the last beat.</summary>
    private static int track_ = -1, track_now_ = -1;

    /// <summary>The layers have loaded.</summary>
    public static bool Ready { get; private set; }

    /// <summary>How many layers are meant to be heard now.</summary>
    public static int AudibleLayers => play_ && !fade_ ? track_now_ : 0;

    /// <summary>The first layer of every stage piece, and the seconds that a beat of it lasts.</summary>
    public static IEnumerable<(Id.Bgm First, float Beat)> Pieces => bgm_data_.Select(piece => (piece.Id, piece.Tempo));

    /// <summary>Starts loading a planet's piece; wait for <see cref="Ready"/>.</summary>
    public static void Create(int planet)
    {
        Destroy();
        BgmData piece = bgm_data_[(uint)planet < bgm_data_.Length ? planet : 0];
        rhythm_tempo_ = piece.Tempo;
        go_ = new Entity("GameSound") { KeepAcrossScenes = true };
        as_ = [.. Enumerable.Range(0, LayerCount).Select(_ => go_.Add(new AudioSource { Loop = true }))];
        Kv.Sys.Instance.StartRoutine(Load(go_, piece.Id));
    }

    public static void Destroy()
    {
        Ready = play_ = fade_ = false;
        task_?.Clear();
        task_ = null;
        Kv.EngineEx.Delete(go_);
        go_ = null;
        as_ = [];
    }

    /// <summary>Starts the piece with so many layers heard; while it plays, only asks for that many.</summary>
    public static void PlayBgm(int track)
    {
        track_ = track;
        if (play_ || !Ready)
        {
            return;
        }

        (play_, fade_, track_now_) = (true, false, track);
        for (int layer = 0; layer < LayerCount; layer++)
        {
            as_[layer].Play();
            SetVolume(layer, layer < track ? 1 : 0);
        }

        ResetBeat();
    }

    /// <summary>Takes effect on the next beat.</summary>
    public static void SetTrack(int track) => track_ = track;

    public static void StopBgm() => fade_ = true;

    /// <summary>The layers that a stage has earned: one, and one more for each quarter of its receivers that is lit.</summary>
    /// <param name="laser">The stage.</param>
    /// <param name="changing">A block is in hand or beams are moving, which adds a layer to the last settled count.</param>
    /// <param name="settled">That count, kept by the caller.</param>
    public static int CalcTrack(Laser laser, bool changing, ref int settled)
    {
        if (changing)
        {
            return Math.Min(settled + 1, LayerCount);
        }

        int receivers = laser.GetInMax();
        settled = receivers == 0 ? LayerCount : Math.Min(1 + laser.GetInClear() * LayerCount / receivers, LayerCount);
        return settled;
    }

    private static IEnumerator Load(Entity owner, Id.Bgm first)
    {
        for (int layer = 0; layer < LayerCount; layer++)
        {
            var request = ResourceStore.LoadAsync<AudioClip>(AssetManager.IdToName(AssetManager.BgmGroup, (int)first + layer));
            yield return request;
            if (go_ != owner)
            {
                // The piece was destroyed, or replaced, while it loaded.
                yield break;
            }

            as_[layer].Clip = request.ResultOrNull();
        }

        task_ = Kv.Task.Create(Update, Kv.Priority.USER_MAIN);
        Ready = true;
    }

    /// <param name="Id">The first of the piece's layers.</param>
    /// <param name="Tempo">Seconds a beat.</param>
    private readonly record struct BgmData(Id.Bgm Id, float Tempo);
}
