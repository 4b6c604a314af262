using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Screens;

namespace GlimraTile.Piloting;

/// <summary>Gets through the result scene.</summary>
public static class ResultSteps
{
    /// <summary>
    /// Taps each page away, and returns the pages once the next scene is there. <paramref name="onPage"/> sees each of them
    /// while it waits.
    /// </summary>
    public static List<Result.State> PassResult(this Pilot pilot, Action<Result.State>? onPage = null)
    {
        pilot.UntilScene(SceneNames.Result);
        var result = pilot.Find<Result>();
        List<Result.State> pages = [];
        while (true)
        {
            pilot.Until("a page or the next scene", () => result.IsWaiting || Scenes.ActiveName != SceneNames.Result);
            if (!result.IsWaiting)
            {
                return pages;
            }

            pages.Add(result.Current);
            onPage?.Invoke(result.Current);
            pilot.Tap(Target.Middle);
        }
    }

    /// <summary>Launches the game into the result of a faultless play, with the first slot changed by <paramref name="career"/>.</summary>
    public static void StartInResult(
        this Pilot pilot, Action<SaveData.UserData> career, Work.PLANET planet,
        Work.MISSION mission, int steps, int record = int.MaxValue) =>
        pilot.StartIn(SceneNames.Result, () =>
        {
            PreparedSaves.PlaySlot(0, career);
            Played(planet, mission, steps, record);
        });

    /// <summary>Whether the scene has put a picture on a layer of one of its pages.</summary>
    public static bool Shows(Id.Ae page, int layer) => Loader.AePlayer.Get(page)![layer].Texture != null;

    /// <summary>For a start in the result scene: leaves behind what a faultless play of so many steps would.</summary>
    public static void Played(Work.PLANET planet, Work.MISSION mission, int steps, int record = int.MaxValue) => Work.Gamebuf = new()
    {
        Planet = planet,
        Mission = mission,
        StepCount = steps,
        BestStep = mission == Work.MISSION.TUTORIAL ? Work.GameBuf.NoBestStep : int.Min(steps, record),
    };
}
