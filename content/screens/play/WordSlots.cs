namespace GlimraTile.Content;

internal static class WordSlots
{
    /// <summary>A slot the size of one of <see cref="PlayWords"/>, which the play screen's animations cannot name themselves.</summary>
    public static Layer WordSlot(this Composition c, int layer, int word) =>
        c.Slot(layer, PlayWords.Sheet[word].Width, PlayWords.Sheet[word].Height);
}
