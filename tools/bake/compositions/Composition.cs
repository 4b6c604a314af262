using System.Numerics;

namespace GlimraTile.Bake;

/// <summary>
/// The source of one layered animation, checked against its <c>AeId</c> class. Layers draw in the order of their numbers.
/// </summary>
public sealed partial class Composition
{
    public const float ScreenWidth = 960;
    public const float ScreenHeight = 544;

    /// <summary>In place of a layer number: a layer that the game does not know, drawn after all the listed ones.</summary>
    public const int Extra = -1;

    private readonly Dictionary<int, string> markerNames_;
    private readonly Dictionary<int, string> layerNames_;
    private readonly SortedDictionary<int, Cue> markers_ = [];
    private readonly SortedDictionary<int, Layer> layers_ = [];
    private readonly List<Cue> timeline_ = [];

    internal Composition(Id.Ae id, bool centred)
    {
        Id = id;
        Origin = centred ? Vector2.Zero : new Vector2(ScreenWidth, ScreenHeight) / 2;
        var constants = IdClass.Constants($"AeId.{Path.GetFileName(Asset.Resource.AePath[(int)id])}");
        // The markers come first, and the layers count from 0 again.
        int firstLayer = Math.Max(0, Array.FindLastIndex(constants, constant => constant.Value == 0));
        markerNames_ = constants[..firstLayer].ToDictionary(constant => constant.Value, constant => constant.Name.ToLowerInvariant());
        layerNames_ = constants[firstLayer..].ToDictionary(constant => constant.Value, constant => constant.Name);
    }

    public Id.Ae Id { get; }

    /// <summary>Where the player's position lies in the author's coordinates.</summary>
    internal Vector2 Origin { get; }

    public IReadOnlyList<Cue> Timeline => timeline_;

    internal int LastFrame => timeline_[^1].Marker + timeline_[^1].Frames;

    internal IEnumerable<(string Name, Cue Cue)> Markers => markers_.Select(marker => (markerNames_[marker.Key], marker.Value));

    internal IEnumerable<(string Name, Layer Layer)> Layers => Enumerable.Range(0, layers_.Keys.LastOrDefault(-1) + 1)
        .Select(number => layers_.GetValueOrDefault(number) ?? Group())
        .Select((layer, number) => (layerNames_.GetValueOrDefault(number) ?? layer.Name ?? $"{number}", layer));

    /// <summary>Appends a marker to the timeline.</summary>
    public Cue Marker(int number, int frames) => markers_[number] = Stretch(frames);

    /// <summary>The three markers that most screens have.</summary>
    public (Cue In, Cue Loop, Cue Out) InLoopOut(int enter = 18, int loop = 60, int leave = 10) =>
        (Marker(MarkerNamed("in"), enter), Marker(MarkerNamed("loop"), loop), Marker(MarkerNamed("out"), leave));

    /// <summary>Appends frames that belong to no marker: the whole of an animation that has none.</summary>
    public Cue Stretch(int frames)
    {
        timeline_.Add(new Cue(timeline_.Count == 0 ? 0 : LastFrame + 1, 0, frames));
        return timeline_[^1];
    }

    /// <summary>Says that the listed layers which have not been placed are meant to stay empty.</summary>
    public void LeaveRestEmpty()
    {
        foreach (int number in layerNames_.Keys)
        {
            layers_.TryAdd(number, Group());
        }
    }

    internal void Check()
    {
        string[] missing =
        [
            .. markerNames_.Where(marker => !markers_.ContainsKey(marker.Key)).Select(marker => $"marker {marker.Value}"),
            .. layerNames_.Where(layer => !layers_.ContainsKey(layer.Key)).Select(layer => $"layer {layer.Value}"),
            .. timeline_.Count == 0 ? ["any frames"] : Array.Empty<string>(),
        ];
        if (missing.Length > 0)
        {
            throw new BakeException($"{Id} lacks {string.Join(", ", missing)}");
        }
    }

    private int MarkerNamed(string name) =>
        markerNames_.ContainsValue(name)
            ? markerNames_.First(marker => marker.Value == name).Key
            : throw new BakeException($"{Id} has no marker {name}");

    private Layer Add(int number, LayerKind kind, float width, float height)
    {
        number = number == Extra ? layers_.Keys.Concat(layerNames_.Keys).DefaultIfEmpty(-1).Max() + 1 : number;
        var layer = new Layer(kind, width, height);
        return layers_.TryAdd(number, layer) ? layer : throw new BakeException($"{Id} has layer {number} twice");
    }
}
