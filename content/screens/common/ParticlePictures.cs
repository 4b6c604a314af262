/*
 * Plans five square pictures, 64 units a side and drawn round their middle, to be written under
 * Kv/. Plan hands each drawing to a local helper, which turns the picture's name into its path.
 */
namespace GlimraTile.Content;

/// <summary>The five built-in pictures of particle layers. They are white, and each particle tints its own.</summary>
internal sealed class ParticlePictures : IRecipe
{
    private const float Radius = 32;

    public void Plan(BakePlan plan)
    {
        var white = Palette.White;
        void Add(string name, Action<Art> draw) => plan.File($"Kv/{name}.png", () => Art.Png(2 * Radius, 2 * Radius, 1, draw));

        Add("Star", art => art.Halo(white.Faint(0.5f), Radius * 0.7f).Sparkle(Radius - 1, white));
        Add("ShadedSpher", art => art.Fill(Shape.Circle(Radius - 2), Brush.Down(white, SKColors.Gray)));
        Add("FadedSphere", art => art.Halo(white, Radius));
        Add("ShadedFaded", art => art.Halo(white.Faint(0.7f), Radius)
            .Fill(Shape.Circle(Radius / 3), Brush.Down(white, SKColors.LightGray), 1));
        // The four stops run from clear at the middle to 0.8 at the rim, which makes the ball look
        // hollow.
        Add("Bubble", art => art
            .Fill(Shape.Circle(Radius - 2), Brush.Outward(white.Faint(0), white.Faint(0.05f), white.Faint(0.2f), white.Faint(0.8f)))
            .Fill(Shape.Circle(5, -11, -13), white, 1.5f));
    }
}
