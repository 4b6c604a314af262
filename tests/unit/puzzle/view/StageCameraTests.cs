/*
 * Checks that the fitted camera keeps the lamps of each listed stage visible, and that a small
 * floor gets the narrowest field. The main test loads a stage, fits the camera once, and then
 * tries two screen sizes with the character on every floor cell that is not a lamp. IsInFreeArea
 * projects a lamp's box to the screen and asks StageCamera whether its bounds are clear.
 */
using System.Drawing;
using System.Numerics;
using GlimraTile.Bake;
using GlimraTile.Engine;
using GlimraTile.Puzzle;
using GlimraTile.Tests.Core;

namespace GlimraTile.Tests.Puzzle;

public sealed class StageCameraTests : EngineTest
{
    public static TheoryData<string> Stages => [.. StageEntry.All.Select(entry => entry.Name)];

    public override void Dispose()
    {
        // The display size is shared, so it goes back to the default before the next test.
        Display.Resize(Display.DefaultWidth, Display.DefaultHeight);
        Kv.Graphic.Resize();
        base.Dispose();
    }

    /// <summary>Whatever the floor, no lamp starts under the HUD or off the screen, nor goes there as the view follows Wick.</summary>
    [Theory]
    [MemberData(nameof(Stages))]
    public void EveryLampStaysClearOfTheHudWhereverWickStands(string name)
    {
        var laser = new Laser();
        laser.Init(StageEntry.Named(name).Load().ToStageFile(), out _, out _);
        var entity = new Entity("camera");
        StageCamera.AttachTo(entity);
        entity.Get<StageCamera>()!.Fit(laser);
        Laser.MapBuf[] cells = laser.GetMapBuf();
        // The range relies on the order of the enum: the emitter and receiver kinds must stay
        // together between B_OUTR and B_INW.
        int[] lamps = [.. Enumerable.Range(0, cells.Length).Where(map => cells[map].Kind is >= Laser.Block.B_OUTR and <= Laser.Block.B_INW)];
        int[] standings = [.. Enumerable.Range(0, cells.Length).Where(map => cells[map].yuka != 0 && !lamps.Contains(map))];

        foreach ((int width, int height) in (ReadOnlySpan<(int, int)>)[(1920, 1080), (1920, 1200)])
        {
            Display.Resize(width, height);
            Kv.Graphic.Resize();
            Step();
            Camera camera = entity.Get<Camera>()!;
            List<string> hidden = [];
            foreach (int standing in standings)
            {
                // Grid rows grow towards negative world z, hence the minus sign.
                var wick = new Vector3(StageGrid.X(standing), 0, -StageGrid.Z(standing));
                (entity.Transform.Position, entity.Transform.Rotation) = Sight.Pose(wick, Sight.START_ROT_X, 0, Sight.START_LEN_Z);
                hidden.AddRange(lamps.Where(lamp => !IsInFreeArea(camera, lamp)).Select(lamp => $"{Cell(lamp)} from {Cell(standing)}"));
            }

            // Failures are gathered over all the standing places, and the message names the first
            // six pairs.
            Assert.True(hidden.Count == 0, $"at {width} by {height}: {string.Join(", ", hidden.Take(6))}");
        }
    }

    [Fact]
    public void ASmallFloorKeepsTheNarrowestField()
    {
        var stage = new SketchedStage("..@..", ".....", ">...R");
        Assert.Equal(28, StageCamera.FieldFor(stage.Laser), precision: 3);
    }

    private static bool IsInFreeArea(Camera camera, int lamp)
    {
        (int x, int z) = (StageGrid.X(lamp), StageGrid.Z(lamp));
        List<Vector2> corners = [];
        for (int corner = 0; corner < 8; corner++)
        {
            // The three bits of corner choose the x, y and z side. Corner 5, binary 101, gives
            // (0.5, 0, 0.5). Height is 0 or 1 without the half, because the box stands on the
            // floor.
            var offset = new Vector3((corner & 1) - Half, corner >> 1 & 1, (corner >> 2 & 1) - Half);
            Vector2 point = camera.WorldToScreen(new Vector3(x, 0, -z) + offset);
            Kv.Graphic.ChangePositionOrginalToVirtual(ref point.X, ref point.Y);
            corners.Add(point);
        }

        var place = RectangleF.FromLTRB(
            corners.Min(point => point.X), corners.Min(point => point.Y), corners.Max(point => point.X), corners.Max(point => point.Y));
        // The negative inflation shrinks the rectangle, so a lamp that just touches the border is
        // not reported for a rounding error.
        return StageCamera.IsClear(RectangleF.Inflate(place, -Slack, -Slack));
    }

    /// <summary>In virtual units: rounding, not a margin.</summary>
    private const float Slack = 0.01f;

    /// <summary>A lamp's box is its cell, one block high.</summary>
    private const float Half = 0.5f;

    private static string Cell(int map) => $"({StageGrid.X(map)}, {StageGrid.Z(map)})";
}
