using GlimraTile.Desktop;
using GlimraTile.Engine;

const int CannotStart = 1;
const int Crashed = 2;

AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
{
    Console.Error.WriteLine(CrashReport.Write(crash.ExceptionObject));
    Environment.Exit(Crashed);
};

try
{
    DesktopGame.Run();
    return 0;
}
catch (StartException failure)
{
    Console.Error.WriteLine(failure.Message);
    return CannotStart;
}
catch (ResourceException failure)
{
    Console.Error.WriteLine($"{failure.Message.TrimEnd('.')}: run ./play to bake the game's resources again.");
    return CannotStart;
}
