using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

/// <summary>A block that sparks where it stops light.</summary>
/// <param name="block">The block's object.</param>
/// <param name="stops">The directions of travel, in the block's own frame, in which it stops light.</param>
public abstract class SparkingBlock(Entity block, params int[] stops) : BaseBlock(block)
{
    private readonly HitBlockEffect[] hits_ =
        Array.ConvertAll(stops, travel => new HitBlockEffect(block, StageGrid.Opposite(travel)));

    public override void Update()
    {
        for (int i = 0; i < hits_.Length; i++)
        {
            hits_[i].Update(StoppedColor(stops[i]));
        }
    }

    public override void Delete() => Array.ForEach(hits_, hit => hit.Delete());
}
