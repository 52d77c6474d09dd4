/*
 * Reads the command line, plays the game and turns the outcome into an exit code: 0 after an
 * orderly quit, the failure code of PlayerMessages after an obstacle or a crash.
 */
using System.CommandLine;
using Zorvane.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for the save and everything else of the player's",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.UsualPath,
};
dataDir.Validators.Add(given =>
{
    // Without the option there are no tokens, so the default folder passes.
    if (given.Tokens.Any(path => string.IsNullOrWhiteSpace(path.Value)))
        given.AddError("--data-dir needs the name of a folder.");
});

var command = new RootCommand("Zorvane: run, shoot and evolve through nine eras.") { dataDir };
command.SetAction(options =>
{
    string dataPath = options.GetRequiredValue(dataDir);
    var crashes = new CrashReports(dataPath, DesktopGame.Version);
    // The try below cannot catch an exception on another thread, so this handler reports it and
    // sets the exit code.
    AppDomain.CurrentDomain.UnhandledException += (_, onOtherThread) =>
        Environment.Exit(PlayerMessages.Apologise(crashes.ReportFatal((Exception)onOtherThread.ExceptionObject)));
    try
    {
        DesktopGame.Play(dataPath, crashes);
        return 0;
    }
    catch (CannotStartException obstacle)
    {
        return PlayerMessages.GiveUp(obstacle.Message);
    }
    catch (Exception crash)
    {
        return PlayerMessages.Apologise(crashes.ReportFatal(crash));
    }
});
return command.Parse(args).Invoke();
