/*
 * Finds the journeys by reflection, so a new concrete subclass of Journey is listed without being
 * registered, provided it has a public parameterless constructor.
 */
namespace GlimraTile.Piloting;

/// <summary>Every journey of this program, by the name of its class.</summary>
public static class JourneyCatalogue
{
    public static IReadOnlyList<Journey> All { get; } =
    [
        .. typeof(Journey).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Journey)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (Journey)Activator.CreateInstance(type)!),
    ];

    /// <summary>
    /// Case is ignored, and SingleOrDefault throws if two names match, so names must differ by more
    /// than case.
    /// </summary>
    public static Journey Find(string name) =>
        All.SingleOrDefault(journey => journey.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new UsageException($"There is no journey named \"{name}\"; \"pilot list\" shows them all.");

    internal static int Print()
    {
        foreach (Journey journey in All)
        {
            Console.WriteLine(journey is TourChapter ? $"{journey.Name} (tour)" : journey.Name);
        }
        return 0;
    }
}
