/*
 * Holds the whole table of stages to rules that need no search. The stages are loaded through
 * StageEntry or Course, and their stored solutions are replayed or counted rather than found anew.
 * A failing rule names the stage, the pars or the planet where it can.
 */
using GlimraTile.Bake;
using GlimraTile.Solver;

namespace GlimraTile.Tests.Stages;

/// <summary>What can be checked of the game's stages without a search; <c>./dev stages</c> does the rest.</summary>
public class ShippedStageTests
{
    /// <summary>
    /// Sorted, the rows must read 0, 1, 2 and so on, so a gap or a duplicate fails.
    /// </summary>
    [Fact]
    public void EveryRowOfTheStageTableHasOneSource() =>
        Assert.Equal(Enumerable.Range(0, Asset.Resource.StagePath.Length), StageEntry.All.Select(entry => (int)entry.Row).Order());

    [Fact]
    public void EveryStoredSolutionClearsItsStageWithinTheRules() =>
        Assert.Empty(StageEntry.All.SelectMany(
            entry => StageRules.FaultsOf(entry, entry.Load()).Select(fault => $"{entry.Name}: {fault}")));

    [Fact]
    public void NoTwoStagesAreAlike() =>
        Assert.All(
            StageEntry.All.GroupBy(entry => StageRules.Fingerprint(entry.Load()), entry => entry.Name),
            alike => Assert.Single(alike));

    [Fact]
    public void ParRisesThroughEachCourseAndFallsBackAtTheNextPlanet()
    {
        var pars = Course.All.Select(course => course.Missions.Select(entry => entry.Load().Par).ToArray()).ToArray();

        // Equal neighbours are allowed: pars of 2, 3, 3, 5 pass, but 3, 3, 3 do not, since the
        // last must exceed the first.
        Assert.All(pars, par => Assert.True(par.SequenceEqual(par.Order()) && par[0] < par[^1], string.Join(' ', par)));
        Assert.All(Course.Planets.Skip(1), planet => Assert.True(pars[planet.Number][0] < pars[planet.Number - 1][^1], planet.Name));
    }

    [Fact]
    public void NoSolutionLetsLightPushBeforeThePlanetThatTeachesIt() =>
        Assert.All(
            Course.Planets.TakeWhile(planet => planet.Name != "ratchet").SelectMany(planet => planet.Missions.Append(planet.Test!)),
            entry => Assert.Equal(0, Replay.Of(entry.Load()).PushesByLight.Sum()));
}
