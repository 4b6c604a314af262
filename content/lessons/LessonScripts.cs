/*
 * Plans one compiled script for each course that has a test. The compiler asks TalkNumber for the
 * talks named in a script, which it counts from 1 within that test.
 */
using GlimraTile.Puzzle;
using static Id.PROGRESSION;

namespace GlimraTile.Content;

/// <summary>The scripts of the seven licence tests.</summary>
internal sealed class LessonScripts : IRecipe
{
    /// <summary>Where each test's talks begin, and where the last one's end.</summary>
    private static readonly Id.PROGRESSION[] FirstTalks =
    [
        ERANK_TUTORIAL01, ERANK_TUTORIAL100, ERANK_TUTORIAL200, ERANK_TUTORIAL300, ERANK_TUTORIAL400, ERANK_TUTORIAL500,
        ERANK_TUTORIAL600, ERANK_TUTORIAL600 + 1,
    ];

    public void Plan(BakePlan plan)
    {
        foreach (var course in Course.All.Where(course => course.HasTest))
        {
            string path = $"scripts/tests/{course.Name}.script";
            plan.File($"{Tutorial.PathOf(course.Number)}.script", () =>
                new TutorialCompiler(path, course.Test!.Load(), name => TalkNumber(name, course.Number)).Compile(Sources.ReadLines(path)));
        }
    }

    /// <summary>
    /// The range keeps out talks of the same name in other tests. The test's first event gives 1,
    /// the next 2; a name not found gives null, which passes through the arithmetic.
    /// </summary>
    private static int? TalkNumber(string name, int test) =>
        TalkScript.All().Find(talk => talk.Name == name && talk.Event >= FirstTalks[test] && talk.Event < FirstTalks[test + 1])?.Event
        - FirstTalks[test] + 1;
}
