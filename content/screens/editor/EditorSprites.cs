/*
 * Fills the editor's two shared sprite sheets once, in a static constructor that runs on first use
 * of the class, so recipes find them already filled. Property initialisers run before the
 * constructor's body, so both sheets exist when the sprites are added.
 */
namespace GlimraTile.Content;

/// <summary>The editor's two atlases. Each of its screens adds the sprites that it shows.</summary>
internal static partial class EditorSprites
{
    static EditorSprites()
    {
        AddBuildSprites(Sheet, Words);
        AddPageSprites(Sheet, Words);
    }

    public static SpriteSheet Sheet { get; } = new(Id.Atlas.STAGEEDITOR, blocks: true);

    public static SpriteSheet Words { get; } = new(Id.Atlas.LGJA_STAGEEDITORLANG);

    static partial void AddBuildSprites(SpriteSheet sheet, SpriteSheet words);

    private static void AddPageSprites(SpriteSheet sheet, SpriteSheet words)
    {
        EditorPages.AddSprites(sheet);
        EditorHomeScreen.AddSprites(sheet, words);
        EditorMenuScreen.AddSprites(sheet, words);
        StageDetailsScreen.AddSprites(sheet, words);
        StageListScreen.AddSprites(sheet);
        CodeScreens.AddSprites(sheet, words);
    }
}
