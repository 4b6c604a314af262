namespace EditMode;

/// <summary>The scene in which a stage is built, on the puzzle's own light model and stage objects.</summary>
public sealed partial class Main : Kv.BaseScene
{
    /// <summary>A menu page has replaced the record or changed its planet, so the stage is built anew when the menu closes.</summary>
    public static bool ChangeMissionData { get; set; }
}
