using GlimraTile.Bake;
using GlimraTile.Engine;
using GlimraTile.Puzzle;
using GlimraTile.Resources;

namespace GlimraTile.Piloting;

/// <summary>Solves some of the monkey's stages for it. Alone it would never see a result, a promotion or the ending.</summary>
internal sealed class Coach(Pilot pilot, Random random)
{
    private const double HelpfulShare = 0.5;

    /// <summary>A lesson offers no menu, so the only way out of one is to its end, whatever the monkey has done to it.</summary>
    private const int LessonMinutes = 2;

    /// <summary>The view that the monkey has set turning is at rest after this long.</summary>
    private const float CameraSeconds = 1;

    private GameMain? stage;
    private long began;

    public void StepIn()
    {
        if (Kv.SceneManager.BaseScene is not GameMain { Running: true } game || Work.Edit.Active)
        {
            return;
        }
        if (game != stage)
        {
            (stage, began) = (game, Time.StepCount);
            if (random.NextDouble() < HelpfulShare)
            {
                Solve(TakeOver());
            }
        }
        else if (game.CurrentMode == GameMain.Mode.M_TUTORIAL && Time.StepCount - began > LessonMinutes * 60 * Time.StepsPerSecond)
        {
            FinishLesson(TakeOver());
        }
    }

    private void FinishLesson(StageDriver driver) => pilot.FollowLesson(driver, onPause: () =>
    {
        pilot.Wait(CameraSeconds);
        // Wick may roam while the first push is awaited.
        if (driver.Game.AwaitsPlayer && driver.Game.Script.CheckWait(Tutorial.BLOCK.PUSH))
        {
            StageSource test = Course.All[(int)Work.Gamebuf.Planet].Test!.Load();
            (int x, int z) = test.ToGrid(test.Solution[0].X, test.Solution[0].Z);
            driver.WalkTo(x, z);
        }
    });

    private StageDriver TakeOver()
    {
        pilot.Resize(Display.DefaultWidth, Display.DefaultHeight);
        pilot.RightClick();
        return new StageDriver(pilot);
    }

    private void Solve(StageDriver driver)
    {
        Course course = Course.All[(int)Work.Gamebuf.Planet];
        if (Work.IsTutorial)
        {
            pilot.PassTest(driver, course);
        }
        else
        {
            driver.Solve(course.Mission((int)Work.Gamebuf.Mission).Load());
        }
    }
}
