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
        sheet.Add(Sprites.CAPTION, Composition.ScreenWidth, 64, art => art.Fill(
            Brush.Down(Palette.Night.Faint(0), Palette.Night.Faint(0.85f), Palette.Night, Palette.Night)), 0.5f);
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
