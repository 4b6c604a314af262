using System.Text.Json;

namespace GlimraTile.Engine;

/// <summary>Lets templates carry the game's own components: a key in a node's extras names one, and its value sets it up.</summary>
public static class TemplateComponents
{
    private static readonly Dictionary<string, Action<Entity, JsonElement>> adders = [];

    /// <summary><paramref name="add"/> runs for every new copy of such a node, once the whole copy exists.</summary>
    public static void Register(string key, Action<Entity, JsonElement> add) => adders[key] = add;

    internal static void AddAll(Entity entity, KeyValuePair<string, JsonElement>[] extras)
    {
        foreach ((string key, JsonElement settings) in extras)
        {
            Action<Entity, JsonElement> add = adders.GetValueOrDefault(key)
                ?? throw new InvalidOperationException($"\"{entity.Name}\" has a component \"{key}\" that is not registered.");
            add(entity, settings);
        }
    }
}
