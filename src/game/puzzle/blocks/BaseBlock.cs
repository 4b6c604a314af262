using System.Numerics;
using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

/// <summary>The object that shows one block. The light model tells it what to show; a plain one shows nothing of that.</summary>
public class BaseBlock(Entity block) : IBlockObject
{
    private const float QuarterCell = 0.25f;
    private const string GlowChild = "effect";

    /// <summary>The light word stopped at the block, and the direction that the block had then.</summary>
    private int laser_, direction_;

    /// <summary>The next in the stage's update list.</summary>
    public BaseBlock? Next { get; set; }

    public Entity Block { get; } = block;
    public bool In { get; set; }
    public int Color { get; set; }

    public static void Init(Entity root) => HitBlockEffectObject.Init(root);

    public static void Destroy() => HitBlockEffectObject.Destroy();

    public virtual void Update() { }

    /// <summary>Releases the block's effects before its object goes.</summary>
    public virtual void Delete() { }

    public void SetLaser(int laser, int dir) => (laser_, direction_) = (laser, dir);

    public void Push(int ax, int az) => Block.Transform.Position += new Vector3(ax, 0, az) * QuarterCell;

    /// <summary>A lifted block is out of the light.</summary>
    public void Have() => (Color, laser_, In) = (0, 0, false);

    /// <summary>The material of the part of a block's model that changes colour.</summary>
    internal static Material GlowOf(Entity block) =>
        block.Transform.FindChild(GlowChild)?.Entity.Get<MeshRenderer>()?.Material
        ?? throw new ResourceException(block.Name, $"has no mesh named \"{GlowChild}\"");

    /// <summary>The colour of the stopped light that travels in a direction of the block's own frame.</summary>
    protected int StoppedColor(int direction) => Laser.GroupColor(laser_, (direction + direction_) % StageGrid.DirectionCount);
}
