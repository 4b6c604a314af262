/*
 * Turns the command line into one call on Commands and its result into the exit status, with 2 for
 * wrong usage or a reported error.
 */
using GlimraTile.Bake;
using GlimraTile.Solver;

const string Usage = """
    usage: solver report [WORD...] [--budget POSITIONS]   judge the stages and draw artifacts/stages.png
           solver judge FILE [--budget POSITIONS]         judge one stage file by its course's rules
           solver solve FILE [--budget POSITIONS]         print a stage source with the shortest solution found
    """;

int budget = StageSearch.DefaultBudget;
// The option counts only as the last two arguments. A number that is unreadable or not positive
// empties args, so the switch below falls through to the usage text.
if (args is [.. var others, "--budget", var number])
{
    args = int.TryParse(number, out budget) && budget > 0 ? others : [];
}

try
{
    return args switch
    {
        ["report", .. var words] => Commands.Report(words, budget),
        ["judge", var file] => Commands.Judge(file, budget),
        ["solve", var file] => Commands.Solve(file, budget),
        _ => Fail(Usage),
    };
}
catch (BakeException error)
{
    return Fail(error.Place is { } place ? $"{place}: {error.Message}" : error.Message);
}
catch (IOException error)
{
    return Fail(error.Message);
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 2;
}
