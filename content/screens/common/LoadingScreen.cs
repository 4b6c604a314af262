/*
 * Bakes the loading cover, with a full animation for the LOOP marker and a bare night sky for
 * WAIT. The sheet is built once, when the class is first used, and WithPlanets adds a globe for
 * each planet under its course's name. Compose looks the globes up by the same names and sets them
 * round the flame.
 */
using Layers = AeId.LoadScreen02;
using Sprites = AtlasId.LoadScreen2;

namespace GlimraTile.Content;

/// <summary>The cover between scenes: a flame and three hopping lights in a ring of planets. A short cover shows only the night.</summary>
internal sealed class LoadingScreen : IRecipe
{
    /// <summary>
    /// With eight planets on this orbit the centres lie about 106 units apart, so globes of 84 do
    /// not touch.
    /// </summary>
    private const float Orbit = 138, PlanetSize = 84;

    /// <summary>
    /// The index is shared by the three light sprites and the three hoppers: red on the left, green
    /// in the middle, blue on the right.
    /// </summary>
    private static readonly SKColor[] Lights = [Palette.Red, Palette.Green, Palette.Blue];

    private static readonly SpriteSheet Sheet = WithPlanets(new(Id.Atlas.LOADSCREEN2)
    {
        { Sprites.LOADBACK, 960, 544, DrawNight, 1 },
        { Sprites.LOAD_00, 3, 56, 56, (art, light) => art.Halo(Lights[light].Faint(0.55f), 28).Mark(Lights[light], 9) },
        { Sprites.LOAD_05, 64, 72, art => art.Flame(62) },
        { Sprites.LOAD_06, 260, 260, art => art.Halo(Palette.Amber.Faint(0.5f), 130), 1 },
        { "orbit", 2 * Orbit + 4, 2 * Orbit + 4, art => art.Stroke(Shape.Circle(Orbit), Palette.Brass.Faint(0.35f), 1) },
        new Unshown(Sprites.LOAD_03, Sprites.LOAD_04, Sprites.LOAD_FONT, Sprites.LOAD_FONT2),
    });

    public void Plan(BakePlan plan)
    {
        Sheet.AddTo(plan);
        plan.Screen(Id.Ae.LOADSCREEN02, Compose);
    }

    /// <summary>
    /// Adds the globes in a loop, which the sheet's initialiser cannot do, and returns the same
    /// sheet so that it can wrap the field's value.
    /// </summary>
    private static SpriteSheet WithPlanets(SpriteSheet sheet)
    {
        foreach (var (planet, course) in Course.Planets.Index())
        {
            sheet.Add(course.Name, PlanetSize, PlanetSize, art => art.Globe(planet, PlanetSize));
        }

        return sheet;
    }

    private static void DrawNight(Art art) => art.Fill(Brush.Down(Palette.Night, 0xFF1A1B48)).StarField(art.Bounds, 140);

    private static void Compose(Composition c)
    {
        var loop = c.Marker(Layers.LOOP, 60);
        var wait = c.Marker(Layers.WAIT, 60);
        // Everything but the night hangs under this group, so hiding it during WAIT leaves the sky
        // alone.
        var middle = c.Group(480, 262).Hide(wait);
        c.Picture(Layers.LOADBACK, Sheet[Sprites.LOADBACK]).At(480, 272);
        c.Picture(Layers.LOAD_06, Sheet[Sprites.LOAD_06]).At(0, -8).Under(middle).Pulse(loop, new Shift(Scale: 1.12f, Alpha: 0.8f));
        // The group's origin is near the foot of the flame, which is drawn 31 units higher, so it
        // sways and stretches from its base and not from its middle.
        var wick = c.Group(0, 16).Under(middle).Sway(loop, new Shift(Turn: 4)).Pulse(loop, new Shift(ScaleY: 1.07f), 2);
        c.Picture(Layers.LOAD_, Sheet[Sprites.LOAD_05]).At(0, -31).Under(wick);
        int[] hoppers = [Layers.LOAD_FONT23, Layers.LOAD_FONT22, Layers.LOAD_FONT2];
        foreach ((int light, int layer) in hoppers.Index())
        {
            // The stagger grows with the index, so the lights hop one after another.
            c.Picture(layer, Sheet[Sprites.LOAD_00 + light]).At((light - 1) * 36, 60).Under(middle)
                .Pulse(loop.Stagger(light, hoppers.Length), new Shift(Y: -10, Scale: 1.15f));
        }

        c.LeaveRestEmpty();
        // 10 below the group at 262 is 272, the middle of the screen's height.
        var ring = c.Group(0, 10).Under(middle);
        c.Picture(Composition.Extra, Sheet["orbit"]).Under(ring);
        foreach (var (planet, course) in Course.Planets.Index())
        {
            // The cast keeps the division from being cut to 0. With eight planets, planet 2 has a
            // share of 0.25 and lands at (138, 0), a quarter turn clockwise from the top.
            float share = (float)planet / Course.Planets.Count;
            var (sin, cos) = float.SinCosPi(2 * share);
            // The share also shifts the sway, so the bobbing runs round the ring.
            c.Picture(Composition.Extra, Sheet[course.Name]).At(sin * Orbit, -cos * Orbit).Under(ring).Sway(loop, new Shift(Y: 2), 1, share);
        }
    }
}
