using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

/// <summary>A T splitter: it glows in the colour that it bends, and sparks on its closed side.</summary>
public sealed class TBlock(Entity block) : SparkingBlock(block, StageGrid.Down)
{
    private readonly ColorBlockEffect cbe_ = new(block, Id.Se.LIGHT_T);

    public override void Update()
    {
        cbe_.SetColor(Color);
        base.Update();
    }
}
