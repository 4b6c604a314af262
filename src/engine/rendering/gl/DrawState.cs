namespace GlimraTile.Engine;

/// <summary>Everything that two draws must share to be merged.</summary>
internal readonly record struct DrawState(ShaderPass? Pass, Texture? Main, Texture? Alpha);
