namespace GlimraTile.Content;

/// <summary>What the HUDs of playing and of building share.</summary>
internal static class HudParts
{
    /// <summary>A slot for a sprite of a language atlas, which the HUDs' animations cannot name themselves.</summary>
    public static Layer SlotFor(this Composition c, int layer, Sprite word) => c.Slot(layer, word.Width, word.Height);

    /// <summary>A slot for one of <see cref="PlayWords"/>.</summary>
    public static Layer WordSlot(this Composition c, int layer, int word) => c.SlotFor(layer, PlayWords.Sheet[word]);

    /// <summary>Spreads a ring from a press. It is gone by the last frame, on which a button may rest.</summary>
    public static Layer Ripple(this Layer ring, Cue idle, Cue tap) =>
        ring.Hide(idle).To(tap, new Shift(Scale: 1.35f, Alpha: 0), Ease.Out);

    public static Art MenuSign(this Art art, Brush brush) => art.Stroke(Shape.Path("M-6,-5H6M-6,0H6M-6,5H6"), brush, 2);
}
