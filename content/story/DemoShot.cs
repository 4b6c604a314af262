/*
 * Builds the sprites and the moving composition of one caption demo. The constructor fills Sheet,
 * and derived shots add their own sprites in their constructors, since Show looks sprites up by
 * name. Compose then sets Ae and Whole, lays out three planes, and calls FillSky and Act at the
 * points where a derived shot may add layers. Motes, a shade and the darkness come last, over the
 * scene.
 */
using static GlimraTile.Bake.Composition;

namespace GlimraTile.Content;

/// <summary>A story picture in motion: the camera moves slowly in, and the nearer a plane is, the more it shifts.</summary>
internal class DemoShot
{
    protected const int SceneFade = 60;

    /// <summary>A demo starts again under its fade-out, so it begins as it ends, in the dark, and stays so this long.</summary>
    private const int DarkFrames = 24;

    /// <summary>
    /// Divides both lengths of demo evenly: 1500 frames give 10 breaths and 2400 give 16, so no
    /// breath is cut short at the end.
    /// </summary>
    private const int BreathFrames = 150;
    private const float Pan = 14, Zoom = 0.05f;
    private const float PlanetSize = 200;
    /// <summary>
    /// Enough for flat colours and soft gradients, which are stretched to the size they are shown
    /// at.
    /// </summary>
    private const float SmallSprite = 64;

    private static readonly SKColor Unlit = new(0x62, 0x5C, 0x94);

    public DemoShot(Demo demo)
    {
        Demo = demo;
        Sheet = new SpriteSheet(demo.Atlas, blocks: true)
        {
            { AtlasId.EventEve01Op.BACK, Demo.Width, Demo.Height, art => art.Svg(demo.Picture, "sky"), 1.5f },
            { AtlasId.EventEve01Op.EVE_001, Demo.Width, Demo.Height, art => art.Svg(demo.Picture, "drift"), 1.5f },
            { "land", Demo.Width, Demo.Height, art => art.Svg(demo.Picture, "land") },
            { "near", Demo.Width, Demo.Height, art => art.Svg(demo.Picture, "near") },
            { "glow", SmallSprite, SmallSprite, art => art.Fill(Brush.Outward(Fading(Palette.Amber, 1, 0.3f, 0))) },
            { "shade", SmallSprite, SmallSprite, art => art.Fill(Brush.Down(Fading(Palette.Night, 0, 0.6f, 0.8f))) },
            { "night", SmallSprite, SmallSprite, art => art.Fill(Palette.Night) },
        };
        // Poses that are not in the demo's cast must be added by the derived shot before it can
        // stand them in the scene.
        Array.ForEach(demo.Cast, AddPose);
    }

    public SpriteSheet Sheet { get; }

    protected Demo Demo { get; }

    /// <summary>
    /// Null until Compose sets it. The helpers that make layers or cues rely on it or on Whole, so
    /// they belong in FillSky and Act and not in a constructor.
    /// </summary>
    protected Composition Ae { get; private set; } = null!;

    protected Cue Whole { get; private set; }

    public void Compose(Composition ae)
    {
        (Ae, Whole) = (ae, ae.Stretch(Demo.Frames));
        Layer sky = Plane(0.3f), land = Plane(0.75f), near = Plane(1);
        ae.Picture(AeId.Eve01OpBack.BACK, Sheet[AtlasId.EventEve01Op.BACK]).Under(sky);
        // Drifts against the pan of its plane, which runs from right to left, so it slides across
        // the sky behind it.
        ae.Picture(AeId.Eve01OpBack.EVE_001, Sheet[AtlasId.EventEve01Op.EVE_001]).Under(sky)
            .Tween(Whole, new Shift(X: -14), new Shift(X: 14, Y: -4), Ease.Linear);
        FillSky(sky);
        Show("land").Under(land);
        Show("near").Under(near);
        // Comes after the land and near pictures and before the motes, shade and night, so the
        // cast stands in front of the scenery and still goes dark with it.
        Act(land, near);

        ae.Particles(Extra, new Emitter(Emitter.Picture.FadedSphere, 7, 280, 3.2f, 0.14f, Demo.Fall, 480, 220))
            .At(ScreenWidth / 2, 250).Tinted(SKColor.Parse(Demo.Mote)).Blended(Kv.Attribute.PLUS);
        Show("shade").Sized(Demo.Width, 130).At(ScreenWidth / 2, 490);
        // The tween's t runs from 0 to 1, while Darkness counts in frames.
        Night().Move(Whole, t => new Shift(Alpha: Darkness(t * Whole.Frames)));
    }

    /// <summary>Adds what lies between the sky and the land.</summary>
    protected virtual void FillSky(Layer sky)
    {
    }

    /// <summary>Adds the cast. On a planet they only stand and look.</summary>
    protected virtual void Act(Layer land, Layer near) => Array.ForEach(Demo.Cast, pose => Stand(pose, near));

    /// <summary>
    /// Captions count from 1: caption 3 covers frames 600 to 900 of the demo.
    /// </summary>
    protected Cue During(int caption) => Demo.During(Whole, caption);

    protected Layer Show(string sprite) => Ae.Picture(Extra, Sheet[sprite]);

    protected Layer Night() => Show("night").Sized(Demo.Width, Demo.Height).At(ScreenWidth / 2, ScreenHeight / 2);

    protected Layer Glow(float size) => Show("glow").Sized(size, size).Blended(Kv.Attribute.PLUS);

    /// <summary>
    /// Drawn at the origin, without the pose's X and Y, because Stand applies those to the layer.
    /// The scale is already in the sprite.
    /// </summary>
    protected void AddPose(CastPose pose) => Sheet.Add(pose.Name, pose.SpriteSize, pose.SpriteSize, pose.DrawAtOrigin);

    protected Layer Stand(CastPose pose, Layer plane)
    {
        // A flier bobs and tilts; a figure on its feet stretches by 1.5 percent.
        var breath = pose.Flies ? new Shift(Y: -8, Turn: -1.5f) : new Shift(Y: -1.4f, ScaleY: 1.015f);
        return Show(pose.Name).Under(plane).At(pose.X, pose.Y).Pulse(Whole, breath, Whole.Frames / BreathFrames);
    }

    /// <summary>Fades one pose into another, which is drawn over it.</summary>
    protected void Change(Layer before, Layer after, Cue cue)
    {
        after.FadeIn(cue.First(SceneFade / 4));
        // The old pose starts to go at frame 7, when the new one is about half in, and is gone at
        // frame 22. Fading both at once would let the background show through.
        before.FadeOut(cue.Part(SceneFade / 8, SceneFade / 4));
    }

    /// <summary>A little robot's waddle from the left.</summary>
    protected void WalkIn(Layer walker, Cue cue, float distance) => walker
        .From(cue, new Shift(X: -distance), Ease.Smooth).FadeIn(cue.First(SceneFade / 2))
        .Pulse(cue, new Shift(Y: -5), times: 8).Sway(cue, new Shift(Turn: 3), times: 4);

    protected void AddPlanets()
    {
        foreach (string planet in Demo.Planets)
        {
            string source = PlanetArt.Source(planet);
            Sheet.Add(planet, PlanetSize, PlanetSize, art => art.Svg(source), density: 1.25f);
            // The dark sprite draws the "planet" group alone, while the lit one draws the whole
            // source.
            Sheet.Add($"{planet}_dark", PlanetSize, PlanetSize, art => art.Svg(source, "planet"), density: 1.25f);
        }
    }

    /// <summary>Hangs a dark planet in the sky, and returns the group of its light.</summary>
    protected Layer Planet(string planet, Layer sky, float x, float y, float scale)
    {
        var place = Ae.Group(x, y).Under(sky).Scaled(scale);
        var light = Ae.Group().Under(place);
        Show($"{planet}_dark").Under(place).Tinted(Unlit);
        Show(planet).Under(light);
        Glow(110).Under(light).At(0, -67).Faded(0.8f);
        // The dark planet is not in this group, so fading the light leaves the planet hanging
        // there unlit.
        return light;
    }

    private static SKColor[] Fading(SKColor colour, params float[] opacities) => [.. opacities.Select(each => colour.Faint(each))];

    /// <summary>
    /// At nearness 1 the plane pans from 14 to -14 and grows by 5 percent; the sky, at 0.3, pans
    /// from 4.2 to -4.2 and grows by 1.5 percent.
    /// </summary>
    private Layer Plane(float nearness) => Ae.Group(ScreenWidth / 2, ScreenHeight / 2)
        .Tween(Whole, new Shift(X: Pan * nearness), new Shift(X: -Pan * nearness, Scale: 1 + Zoom * nearness), Ease.Linear);

    /// <summary>
    /// The nearer end of the demo decides. With 1500 frames it is dark up to frame 24, clear from
    /// 84 to 1440, and dark again at 1500; the clamp holds the dark before frame 24.
    /// </summary>
    private float Darkness(float frame) =>
        1 - Ease.Smooth(Math.Clamp(Math.Min(frame - DarkFrames, Whole.Frames - frame) / SceneFade, 0, 1));
}
