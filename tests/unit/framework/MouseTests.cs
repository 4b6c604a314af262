/*
 * Checks that a press on the screen is turned back into the map cell beneath it. A camera projects
 * a known point of the ground to the screen, the press is fed there, and one step lets Mouse work
 * out the cell.
 */
using System.Numerics;
using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Puzzle;

namespace GlimraTile.Tests.Framework;

public sealed class MouseTests : TemporaryHost
{
    /// <summary>
    /// Cells are centred on whole numbers and rows run along negative z: x 3.4 is column 3 and 3.6
    /// is column 4, while z -7.6 is row 8.
    /// </summary>
    [Theory]
    [InlineData(3.4f, -7.4f, 3, 7)]
    [InlineData(3.6f, -7.6f, 4, 8)]
    [InlineData(-0.4f, 0.4f, 0, 0)]
    [InlineData(-0.6f, 0.6f, -1, -1)] // just outside the first column and row
    [InlineData(-1.6f, -5f, -2, 5)]
    public void ThePointerPicksTheCellUnderIt(float x, float z, int column, int row)
    {
        Camera camera = Mouse.Camera = Kv.EngineEx.Create<Camera>();
        camera.Transform.Position = new Vector3(2, 12, -14);
        camera.Transform.LookAt(new Vector3(2, 0, -6));

        Input.Feed.Press(0, camera.WorldToScreen(new Vector3(x, 0, z)));
        GameLoop.Step();

        Assert.True(Mouse.DownL);
        Assert.Equal(new VectorI(column, 0, row), Mouse.MapPos);
    }
}
