/*
 * Gives each test a framework without a game and one task that runs the drawing handed to Step.
 * The constructor sets the window size, creates the system and registers the task, so a test need
 * only call Step and read what the frame left behind. Window size and drawing system are shared
 * between tests, so Dispose puts the size back.
 */
using GlimraTile.Engine;
using GlimraTile.Tests.Framework;
using Kv;

namespace GlimraTile.Tests.Graphics;

/// <summary>Runs the framework's real frame step around one task, with no game on top.</summary>
public abstract class GraphicsTest : TemporaryHost
{
    private Action? draw;

    protected GraphicsTest()
    {
        Display.Resize(Define.DISP_W, Define.DISP_H);
        Sys.CreateWithoutGame();
        // The task reads the field anew in each frame, so Step can change the drawing without
        // another task.
        Kv.Task.Create(() => draw?.Invoke(), Priority.USER_MAIN);
        // A fade of no length leaves the screen uncovered from the start.
        Fade.In(0);
    }

    public override void Dispose()
    {
        Display.Resize(Define.DISP_W, Define.DISP_H);
        // No further frame runs here to take over the new size, so it is applied directly.
        Graphic.Resize();
        base.Dispose();
    }

    protected void Step(Action? drawing = null, int frames = 1)
    {
        // The drawing stays set after the last frame, and a Step without one clears it.
        draw = drawing;
        for (int i = 0; i < frames; i++)
        {
            // Background work is finished before each frame, so results do not depend on thread
            // timing.
            Worker.WaitUntilIdle();
            GameLoop.Step();
        }
    }

    /// <summary>
    /// The list holds the chain's own objects, not copies, so read them before another frame
    /// changes them.
    /// </summary>
    protected static List<T> ListOf<T>(Chain<T> chain) where T : class, IPooled<T>
    {
        List<T> list = [];
        foreach (T item in chain)
        {
            list.Add(item);
        }
        return list;
    }

    /// <summary>The numbers in their atlas of the pictures that the last frame drew.</summary>
    protected static int[] PicturesDrawn(Atlas atlas) =>
        [.. ListOf(Sprite.Drawn).Select(sprite => Enumerable.Range(0, atlas.Length).Single(no => atlas[no].Uv.Equals(sprite.Uv)))];

    protected static void AssertBox(Position4 quad, float left, float bottom, float right, float top)
    {
        float[] corners = [quad.X0, quad.Y0, quad.X1, quad.Y1, quad.X2, quad.Y2, quad.X3, quad.Y3];
        // The corners run from bottom left to bottom right, top right and top left.
        Assert.Equal([left, bottom, right, bottom, right, top, left, top], corners, (a, b) => MathF.Abs(a - b) < 0.01f);
    }
}
