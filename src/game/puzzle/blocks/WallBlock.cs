using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

/// <summary>A block that stops light on all four sides, such as a wall or an emitter.</summary>
public class WallBlock(Entity block) : SparkingBlock(block, StageGrid.Up, StageGrid.Right, StageGrid.Down, StageGrid.Left);
