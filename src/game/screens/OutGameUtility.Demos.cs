using GlimraTile.Resources;

namespace GlimraTile.Screens;

public static partial class OutGameUtility
{
    /// <summary>The planet that one of the eight planet demos introduces.</summary>
    public static Work.PLANET GetPlanet2TelopId(Id.TELOP telop) => Work.PLANET.PLANET1 + (telop - Id.TELOP.EVDEMO_PLANET00);
}
