namespace GlimraTile.Bake;

/// <summary>Reads the game's constant classes, which are the contract for its atlases and animations.</summary>
internal static class IdClass
{
    /// <summary>In the order of their declaration; none if the game has no such class.</summary>
    public static (string Name, int Value)[] Constants(string fullName) =>
    [
        .. (typeof(Id.Ae).Assembly.GetType(fullName)?.GetFields() ?? [])
            .OrderBy(field => field.MetadataToken)
            .Select(field => (field.Name, (int)field.GetRawConstantValue()!)),
    ];
}
