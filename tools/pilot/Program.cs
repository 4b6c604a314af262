/*
 * Matches the whole argument array against one shape for each mode, and returns that mode's result
 * as the exit status. Arguments that fit no shape, such as tour with three words after it, reach
 * the last arm, whose usage text is thrown, printed as an error and answered with status 2.
 */
using GlimraTile.Piloting;

try
{
    return args switch
    {
        ["list"] => JourneyCatalogue.Print(),
        ["run", var name, .. var options] => JourneyRunner.Run(RunOptions.Parse(name, options)),
        ["tour", .. { Length: <= 2 } rest] =>
            Tour.Run(rest.ElementAtOrDefault(0) ?? RunOptions.English, rest.ElementAtOrDefault(1) ?? ""),
        ["campaign", .. { Length: <= 1 } rest] => JourneyRunner.Run(new RunOptions("Campaign") { Data = rest.FirstOrDefault() }),
        ["bench"] => JourneyRunner.Run(new RunOptions("Bench")),
        [EmptyWindow.Verb] => EmptyWindow.Show(),
        _ => throw new UsageException("""
            usage: pilot list
                   pilot run NAME [--pictures DIR] [--lang LANG] [--data DIR] [--seed N] [--count N] [--verbose]
                   pilot tour [LANG] [FILTER]
                   pilot campaign [DATA_DIR]
                   pilot bench
            """),
    };
}
catch (UsageException mistake)
{
    Console.Error.WriteLine(mistake.Message);
    return 2;
}
