namespace Kv;

// Layers and markers by number and by name.
public sealed partial class AePlayer
{
    private int last_frame_;
    private Marker[] marker_ = [];
    private Dictionary<string, int> marker_dic_ = [];
    private LayerData[] layer_ = [];
    private Dictionary<string, int> layer_dic_ = [];

    /// <summary>The number of layers.</summary>
    public int Length => layer_.Length;

    public int MarkerCount => marker_.Length;

    /// <summary>The object that draws a layer. Screens set it to plug in layer classes of their own.</summary>
    public AeLayer this[int no]
    {
        get => layer_[no].AeLayer;
        set => layer_[no].AeLayer = value;
    }

    /// <summary>The object that draws a layer, or null where this file has no layer of that number.</summary>
    public AeLayer? Find(int no) => no >= 0 && no < layer_.Length ? layer_[no].AeLayer : null;

    public AeLayer this[string name]
    {
        get => this[GetLayerNo(name)];
        set => this[GetLayerNo(name)] = value;
    }

    /// <summary>The first layer of that name, which must exist.</summary>
    public int GetLayerNo(string name) => NumberOf(layer_dic_, name, "layer");

    public bool CheckLayerName(string name) => layer_dic_.ContainsKey(name);

    /// <summary>Null also for a layer whose name repeats an earlier one.</summary>
    public string? GetLayerName(int no) => NameOf(layer_dic_, no);

    public int GetMarkerNo(string name) => NumberOf(marker_dic_, name, "marker");

    public bool CheckMarkerName(string name) => marker_dic_.ContainsKey(name);

    public string? GetMarkerName(int no) => NameOf(marker_dic_, no);

    public Marker GetMarkerData(int no) => marker_[no];

    public Marker GetMarkerData(string name) => marker_[GetMarkerNo(name)];

    /// <summary>Does nothing: a player has no engine object to name.</summary>
    public void SetGameObjectName(string name)
    {
    }

    private int NumberOf(Dictionary<string, int> numbers, string name, string kind) =>
        numbers.TryGetValue(name, out int no) ? no : throw new KeyNotFoundException($"{Name} has no {kind} \"{name}\".");

    private static string? NameOf(Dictionary<string, int> numbers, int no)
    {
        foreach ((string name, int number) in numbers)
        {
            if (number == no)
            {
                return name;
            }
        }
        return null;
    }
}
