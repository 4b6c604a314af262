using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

/// <summary>A mirror or a prism: it glows in the colour that it bends, and sparks on its two backs.</summary>
public sealed class MirrorBlock(Entity block) : SparkingBlock(block, StageGrid.Down, StageGrid.Left)
{
    private readonly ColorBlockEffect cbe_ = new(block, Id.Se.LIGHT_R);

    public override void Update()
    {
        cbe_.SetColor(Color);
        base.Update();
    }
}
