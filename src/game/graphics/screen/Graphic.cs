using GlimraTile.Engine;

namespace Kv;

/// <summary>
/// The hub of 2D drawing: the layers, the shared materials and the frame cycle. Drawing is immediate: what is appended
/// to a layer during a frame is drawn after it, in that order, and forgotten at the start of the next.
/// </summary>
public static partial class Graphic
{
    private const int ENGINE_LAYERS = 32;
    private const int BACK_DEPTH = 0, MAIN_DEPTH = 50, FRONT_DEPTH = 90;

    private static readonly string[] ATTRIBUTE_SHADERS =
        ["Kv/KvNormal", "Kv/KvPlus", "Kv/KvScreen", "Kv/KvSepia", "Kv/KvMonochrome"];
    private static readonly LayerObject?[] layer_ = new LayerObject?[ENGINE_LAYERS];

    public static LayerObject? TargetLayer { get; private set; }

    /// <summary>One material for each <see cref="Attribute"/>.</summary>
    public static Material[] MatTable { get; private set; } = [];

    public static Material MatColor { get; private set; } = null!;
    public static Material MatText { get; private set; } = null!;
    public static Material MatMask { get; private set; } = null!;

    /// <summary>The <see cref="Pass"/> that sprites, texts and flat particles take when they are set.</summary>
    public static int AddPass { get; set; }

    /// <summary>Counts the frames begun, so that others can tell whether they have already drawn in this one.</summary>
    internal static long FrameCount { get; private set; }

    public static void Init()
    {
        MatTable = Array.ConvertAll(ATTRIBUTE_SHADERS, LoadMaterial);
        MatColor = LoadMaterial("Kv/KvColor");
        MatText = LoadMaterial("Kv/KvText");
        MatMask = LoadMaterial("Kv/KvMask");
        AddPass = Pass.PLAIN;

        SetSize();
        CreateLayer(Layer.BACK, BACK_DEPTH, ClearMode.ColorAndDepth, Define.THREE_D_CAMERA);
        CreateLayer(Layer.MAIN, MAIN_DEPTH, ClearMode.Nothing, Define.THREE_D_CAMERA);
        CreateLayer(Layer.FRONT, FRONT_DEPTH, ClearMode.Nothing, Define.THREE_D_CAMERA);
        SetLayer(Layer.MAIN);

        Sprite.Init();
        Text.Init();
        Fig.Init();
        AeParticleData.Init();
        Mask.Init(Define.THREE_D_CAMERA);
    }

    /// <summary>Chooses the layer that drawing goes to. Whoever chooses another one chooses MAIN again afterwards.</summary>
    public static void SetLayer(Layer layer) => TargetLayer = GetLayer(layer);

    public static LayerObject? GetLayer(Layer layer) => layer_[(int)layer];

    public static void CreateLayer(Layer layer, int depth, ClearMode clear, bool three_d)
    {
        var entity = new Entity("layer") { Layer = (int)layer };
        EngineEx.SetParent(entity, Sys.Object);
        Camera camera = entity.Add<Camera>();
        LayerObject layer_object = entity.Add<LayerObject>();
        layer_object.Init(camera, three_d, layer, depth, clear);
        layer_[(int)layer] = layer_object;
    }

    public static void DeleteLayer(Layer layer)
    {
        EngineEx.Delete(GetLayer(layer)?.Entity);
        layer_[(int)layer] = null;
    }

    /// <summary>Starts a frame: empties the display lists and takes back every pooled draw object.</summary>
    public static void Update()
    {
        FrameCount++;
        if (fitted_to_ != (Display.Width, Display.Height))
        {
            Resize();
        }
        foreach (LayerObject? layer in layer_)
        {
            layer?.Clear();
        }
        Sprite.Update();
        Text.Update();
        Fig.Update();
        AePlayer.ForgetDrawn();
    }

    /// <summary>Ends a frame, after everything has been appended.</summary>
    public static void UpdateAfter() => Text.UpdateAfter();

    /// <summary>Unbinds the shared materials' textures, so that those of a closed screen can be released.</summary>
    public static void Clear()
    {
        DrawObject.ForgetTexture();
        foreach (Material material in MatTable)
        {
            Unbind(material);
        }
        Unbind(MatText);
        Unbind(MatMask);
    }

    /// <summary>There are no materials yet when a scene changes before <see cref="Init"/>.</summary>
    private static void Unbind(Material? material) => material?.MainTexture = material.AlphaTexture = null;

    private static Material LoadMaterial(string shader) => new(ResourceStore.Load<Shader>(shader));
}
