/*
 * Builds a player's markers and layers from bytes, either at once or through a coroutine that
 * leaves the parsing to a worker. Both routes end in Load, which consumes the data strictly in
 * file order. The ready flag goes up only after Load has finished, and autoplay starts after that.
 * A caller of an asynchronous variant gets its player back early and has to wait for Ready.
 */
using System.Collections;
using GlimraTile.Engine;
using Engine = GlimraTile.Engine;

namespace Kv;

// Reading the animation file. Pictures are looked up in the atlases in order; those must be ready, and null ones are skipped.
// A missing or damaged file raises a ResourceException on the main thread and never becomes ready.
public sealed partial class AePlayer
{
    private const int SMALLEST_MARKER_BYTES = 9;
    private const int SMALLEST_LAYER_BYTES = 28;

    private bool ready_;

    public bool Ready => ready_;

    /// <summary>The resource path, for error messages and for <see cref="FindDrawn"/>.</summary>
    public string Name { get; private set; } = FileCheck.UNNAMED;

    public static AePlayer Create() => new();

    public static AePlayer Create(string aedata, Atlas?[] atlas, bool autoplay = false) =>
        Create(ResourceStore.ReadBytes(aedata), atlas, autoplay, aedata);

    public static AePlayer Create(byte[] bytes, Atlas?[] atlas, bool autoplay = false, string name = FileCheck.UNNAMED)
    {
        // The name is set before loading because FileCheck takes it along with the load.
        var player = new AePlayer { Name = name };
        player.SetData(bytes, atlas);
        player.PlayIf(autoplay);
        return player;
    }

    public static AePlayer CreateAsync(string aedata, Atlas?[] atlas, bool autoplay = false)
    {
        var player = new AePlayer { Name = aedata };
        Sys.Instance.StartRoutine(player.LoadAsync(aedata, atlas, autoplay));
        return player;
    }

    public static AePlayer CreateAsync(byte[] bytes, Atlas?[] atlas, bool autoplay = false, string name = FileCheck.UNNAMED)
    {
        var player = new AePlayer { Name = name };
        Sys.Instance.StartRoutine(player.LoadAsync(bytes, atlas, autoplay));
        return player;
    }

    public static AePlayer Create(string aedata, Atlas atlas, bool autoplay = false) => Create(aedata, [atlas], autoplay);

    /// <summary>
    /// Takes no name, so the player stays UNNAMED; the overload with an atlas array accepts one.
    /// </summary>
    public static AePlayer Create(byte[] bytes, Atlas atlas, bool autoplay = false) => Create(bytes, [atlas], autoplay);

    public static AePlayer CreateAsync(string aedata, Atlas atlas, bool autoplay = false) => CreateAsync(aedata, [atlas], autoplay);

    public static AePlayer CreateAsync(byte[] bytes, Atlas atlas, bool autoplay = false) => CreateAsync(bytes, [atlas], autoplay);

    /// <summary>Loads the built-in particle pictures again, undoing <see cref="SetParticleTexture"/>.</summary>
    public static void Init() => AeParticleData.Init();

    /// <summary>
    /// The pictures are static, so a replacement is not confined to one player.
    /// </summary>
    public static void SetParticleTexture(int no, Engine.Texture tex) => AeParticleData.Tex[no] = tex;

    public void SetData(byte[] data, Atlas?[] atlas)
    {
        // Lowered first, so that a player which was ready before does not still claim to be if
        // Load throws.
        ready_ = false;
        FileCheck.Read(Name, () => Load(new BinaryReader(data), atlas));
        ready_ = true;
    }

    public void SetData(byte[] data, Atlas atlas) => SetData(data, [atlas]);

    /// <summary>Also stops the player, which belongs to the worker thread until it is ready again.</summary>
    public void SetDataAsync(byte[] data, Atlas?[] atlas)
    {
        Stop();
        ready_ = false;
        // Playback does not resume by itself: once Ready is true again, the caller has to start
        // it.
        Sys.Instance.StartRoutine(LoadAsync(data, atlas, autoplay: false));
    }

    public void SetDataAsync(byte[] data, Atlas atlas) => SetDataAsync(data, [atlas]);

    private IEnumerator LoadAsync(string aedata, Atlas?[] atlas, bool autoplay)
    {
        ResourceRequest<byte[]> request = ResourceStore.ReadBytesAsync(aedata);
        yield return request;
        // Result is read only after the request has been yielded on; the parsing then runs as a
        // nested routine.
        yield return LoadAsync(request.Result, atlas, autoplay);
    }

    private IEnumerator LoadAsync(byte[] bytes, Atlas?[] atlas, bool autoplay)
    {
        yield return FileCheck.ReadOnWorker(Name, () => Load(new BinaryReader(bytes), atlas));
        ready_ = true;
        PlayIf(autoplay);
    }

    private void PlayIf(bool autoplay)
    {
        if (autoplay)
        {
            // This is the highest Priority value, so an autoplayed animation runs after tasks of
            // lower ones and is drawn over them. For another place in the frame, leave autoplay
            // off and call Play.
            Play(Priority.SYSTEM_AE_DISP);
        }
    }

    /// <summary>May run on a worker thread, so it touches nothing of the renderer.</summary>
    private void Load(BinaryReader data, Atlas?[] atlas)
    {
        _ = data.GetStringAscii(); // The version.
        // Has to be known before the layers are read, since each puts its closing key one frame
        // behind it.
        last_frame_ = data.GetInt();
        LoadMarkers(data);
        LoadLayers(data, atlas);
    }

    private void LoadMarkers(BinaryReader data)
    {
        marker_ = new Marker[FileCheck.ReadCount(data, SMALLEST_MARKER_BYTES)];
        marker_dic_ = [];
        for (int i = 0; i < marker_.Length; i++)
        {
            FileCheck.Require(marker_dic_.TryAdd(data.GetStringAscii(), i), "two of its markers have the same name");
            // Arguments are evaluated as written, so the start frame is read before the end frame.
            marker_[i] = new Marker(StartFrame: data.GetInt(), EndFrame: data.GetInt());
        }
    }

    private void LoadLayers(BinaryReader data, Atlas?[] atlas)
    {
        layer_ = new LayerData[FileCheck.ReadCount(data, SMALLEST_LAYER_BYTES)];
        layer_dic_ = [];
        for (int i = 0; i < layer_.Length; i++)
        {
            // Unlike markers, layers may share a name: the first keeps the dictionary entry, and
            // later ones are reached by index only.
            layer_dic_.TryAdd(data.GetStringAscii(), i);
            // Called on the array element itself; LayerData is a struct, so filling a local copy
            // would leave the array unchanged.
            layer_[i].Init(data, atlas, last_frame_);
        }
    }
}
