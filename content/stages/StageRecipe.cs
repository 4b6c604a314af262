/*
 * Plans one file for each stage entry and four tables for each language. The tables are built from
 * Course, whose planets hold the missions, and from the language's own texts. Each table method
 * returns finished bytes and keeps no state, so the order of the files does not matter.
 */
namespace GlimraTile.Content;

/// <summary>The stage files, and each language's tables of planets and achievements.</summary>
internal sealed class StageRecipe : IRecipe
{
    /// <summary>
    /// Each Kind becomes the number in a row's first column, and Key picks the text. TIME and LIMIT
    /// share the "minutes" text.
    /// </summary>
    private static readonly (Id.ACHIEVEMENT_TEXT Kind, string Key)[] AchievementTexts =
    [
        (Id.ACHIEVEMENT_TEXT.STEP, "steps"),
        (Id.ACHIEVEMENT_TEXT.NO_UNDO, "no_undo"),
        (Id.ACHIEVEMENT_TEXT.NO_DEAD, "no_miss"),
        (Id.ACHIEVEMENT_TEXT.TIME, "minutes"),
        (Id.ACHIEVEMENT_TEXT.NO_KICK, "no_push"),
        (Id.ACHIEVEMENT_TEXT.LIMIT, "minutes"),
    ];

    public void Plan(BakePlan plan)
    {
        foreach (var entry in StageEntry.All)
        {
            plan.File(entry.ResourcePath, () => entry.Load().ToStageFile());
        }

        foreach (var language in Language.All)
        {
            plan.File(language.TablePath("PlanetStage_parameter"), () => PlanetTable(language));
            // This table and the next hold numbers alone, so each language gets the same bytes
            // under its own path.
            plan.File(language.TablePath("PlanetClear_parameter"), ClearTable);
            plan.File(language.TablePath("mission_parameter"), MissionTable);
            plan.File(language.TablePath("achievement_parameter"), () => AchievementTable(language));
        }
    }

    // The clear and mission tables count planets and missions from 1.
    private static byte[] ClearTable() =>
        TableWriter.Integers(Course.Planets.Select(planet => new[] { planet.Number + 1, planet.MissionsToClear }));

    /// <summary>
    /// One row for each achievement: planet, mission, kind, count. A mission with two achievements
    /// gives two rows that begin alike, and one with none gives no row.
    /// </summary>
    private static byte[] MissionTable() => TableWriter.Integers(
        from planet in Course.Planets
        from entry in planet.Missions
        from achievement in entry.Load().Achievements
        select new[] { planet.Number + 1, entry.Mission + 1, (int)achievement.Kind, achievement.Count });

    private static byte[] AchievementTable(Language language) =>
        TableWriter.Strings(AchievementTexts.Select(
            row => new[] { $"{(int)row.Kind}", ResultScreens.Goal.Wrap(language[$"achievements.{row.Key}"]) }));

    /// <summary>
    /// A row is as long as its course has missions, plus three. A course without a test stage gets
    /// UNDEFINE, and one that is no planet gets an empty text, so the columns keep their places.
    /// </summary>
    private static byte[] PlanetTable(Language language) => TableWriter.Mixed(Course.All.Select(object[] (course) =>
    [
        language[$"planets.{course.Name}.name"].Text,
        (int)(course.Test?.Row ?? Id.Stage.UNDEFINE),
        .. course.Missions.Select(entry => (int)entry.Row),
        course.IsPlanet ? PlanetScreen.Info.Wrap(language[$"planets.{course.Name}.info"]) : "",
    ]));
}
