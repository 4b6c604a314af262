using EditMode;
using GlimraTile.Bake.Models;
using static GlimraTile.Content.EditorSprites;
using Sprites = AtlasId.StageEditor;

namespace GlimraTile.Content;

/// <summary>What the editor's pages share, its atlases, and the two templates of its text field.</summary>
internal sealed class EditorPages : IRecipe
{
    public const float Middle = Composition.ScreenWidth / 2;

    public void Plan(BakePlan plan)
    {
        Sheet.AddTo(plan);
        Words.AddTo(plan);
        foreach (var id in new[] { Id.Prefab.SYSTEM_INPUTSTRING, Id.Prefab.SYSTEM_INPUTSTRINGML })
        {
            plan.File($"{Asset.Resource.PrefabPath[(int)id]}.glb", () => TextField(multiLine: id == Id.Prefab.SYSTEM_INPUTSTRINGML));
        }
    }

    public static void AddSprites(SpriteSheet sheet)
    {
        sheet.Add(Sprites.EDITBG, 8, 8, art => art.Fill("#07081A"));
        sheet.Add(InputField.Backdrop, Composition.ScreenWidth, Composition.ScreenHeight, art => Evening(art), 1);
        sheet.Add(Sprites.CAPTION, Composition.ScreenWidth, 64, art => art.Fill(
            Brush.Down(Palette.Night.Faint(0), Palette.Night.Faint(0.85f), Palette.Night, Palette.Night)), 0.5f);
    }

    /// <summary>The title's landscape, a little later in the evening, for pages that hide what they were opened from.</summary>
    public static Art Evening(Art art) => art
        .SvgAt("art/title/dusk.svg", null, -Middle, -Composition.ScreenHeight / 2)
        .Fill(Palette.Night.Faint(0.22f))
        .StarField(Shape.Box(Composition.ScreenWidth, 320, 0, -110), 130, seed: 11);

    /// <summary>Squared paper for a stage's thumbnail, a square to each cell.</summary>
    public static Art Chart(Art art, float size, SKColor paper)
    {
        const int Cells = 16;
        art.Fill(Shape.Rounded(Shape.Box(size, size), 5), paper);
        for (int line = 1; line < Cells; line++)
        {
            float at = size * line / Cells - size / 2;
            art.Fill(Shape.Rounded(Shape.Box(0.6f, size, at), 0), Palette.Violet.Faint(0.35f))
                .Fill(Shape.Rounded(Shape.Box(size, 0.6f, 0, at), 0), Palette.Violet.Faint(0.35f));
        }

        return art;
    }

    /// <summary>Darkens whatever is behind a page.</summary>
    public static Layer Veil(Composition c, int layer, float opacity, Cue enter, Cue leave) =>
        c.Picture(layer, Sheet[Sprites.EDITBG]).Sized(1100, 680).At(Middle, 272).Faded(opacity).FadeIn(enter).FadeOut(leave);

    /// <summary>The line along the foot of a page, on its band.</summary>
    public static void Caption(Composition c, int band, int text, Cue enter, Cue leave)
    {
        var foot = c.Group(Middle, 514).FadeIn(enter).FadeOut(leave);
        c.Picture(band, Sheet[Sprites.CAPTION]).Under(foot);
        c.Text(text, SystemTexts.Caption, Palette.Cream).At(0, 11).Under(foot);
    }

    private static byte[] TextField(bool multiLine)
    {
        var model = new Model(nameof(InputString));
        model.Root.Add(InputString.RootName).Extras[nameof(InputField)] = multiLine;
        return model.ToGlb();
    }
}
