namespace GlimraTile.Content;

/// <summary>Where the planets' pictures are. Each has the groups "halo", "planet" and "light", the beacon's lamp.</summary>
internal static class PlanetArt
{
    public static string Source(string name) => $"art/planets/{name}.svg";

    public static string Source(int planet) => Source(Course.Planets[planet].Name);
}
