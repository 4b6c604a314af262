/*
 * Names the shader materials and the finishes that the block models are built from, so that a
 * change here reaches all their users. A finish colours a solid, and a material is chosen when the
 * solid is shown. Within this namespace the name Surfaces means this class and hides the one that
 * draws panels.
 */
using GlimraTile.Bake.Models;
using GlimraTile.Engine;

namespace GlimraTile.Content.Models;

/// <summary>The materials and finishes that the models share.</summary>
internal static class Surfaces
{
    public static readonly MaterialSource Lit = new("Shader/Lit");
    public static readonly MaterialSource Glass = new("Shader/Glass");
    public static readonly MaterialSource Glow = new("Shader/Glow");
    public static readonly MaterialSource Badge = new("Shader/Badge");
    public static readonly MaterialSource Halo = new("Shader/Halo");
    public static readonly MaterialSource Figure = new("Shader/Figure");
    public static readonly MaterialSource Guide = new("Shader/Guide");
    public static readonly MaterialSource Ghost = new("Shader/Ghost");

    /// <summary>
    /// The same RGB as Palette.Night. Finishes are blended towards it: BlockParts.Grounded goes 30%
    /// of the way at the floor, 15% at height 0.425 and none from 0.85 up.
    /// </summary>
    public static readonly Color Night = Color.FromRgb(0x0C0D26);

    public static readonly Finish Brass = new(0xDDA852, glow: 0.1f, gloss: 0.7f);
    public static readonly Finish DarkBrass = new(0x96622E, gloss: 0.3f);
    public static readonly Finish Casing = new(0x6F6BBE, gloss: 0.25f);
    public static readonly Finish Plinth = new(0x403C8A, gloss: 0.25f);
    public static readonly Finish Silver = new(0xC4D2F2, glow: 0.25f, gloss: 0.5f);
    public static readonly Finish Silvering = new(0xC9EEFF, glow: 1);
    public static readonly Finish Cream = new(0xFFF8EA, glow: 1);
    public static readonly Finish Amber = new(0xFFB840, glow: 0.55f, gloss: 0.6f);
    public static readonly Finish Ink = new(0x2A1830, glow: 1);
}
