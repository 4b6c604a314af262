using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

/// <summary>A colour cube: it glows while it changes a beam's colour.</summary>
public sealed class ColorBlock(Entity block) : BaseBlock(block)
{
    private readonly ColorBlockEffect cbe_ = new(block, Id.Se.LIGHT_C);

    public override void Update() => cbe_.SetColor(Color);
}
