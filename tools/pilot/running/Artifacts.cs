/*
 * Builds absolute paths one level above ResourceStore.Root, by kind and then name, without
 * creating any folder.
 */
using GlimraTile.Engine;

namespace GlimraTile.Piloting;

/// <summary>The pilot's folders, beside the baked resources.</summary>
internal static class Artifacts
{
    public static string Tour(string language) => Beside("tour", language);

    public static string Failures(string journey) => Beside("failures", journey);

    private static string Beside(string kind, string name) => Path.GetFullPath(Path.Combine(ResourceStore.Root, "..", kind, name));
}
