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
    if (given.Tokens.Any(path => string.IsNullOrWhiteSpace(path.Value)))
        given.AddError("--data-dir needs the name of a folder.");
});

var command = new RootCommand("Zorvane: run, shoot and evolve through nine eras.") { dataDir };
command.SetAction(options =>
{
    try
    {
        DesktopGame.Play(options.GetRequiredValue(dataDir));
        return 0;
    }
    catch (CannotStartException obstacle)
    {
        return PlayerMessages.GiveUp(obstacle.Message);
    }
    catch (Exception crash)
    {
        DesktopGame.ReportFault(crash);
        return PlayerMessages.GiveUp("Zorvane has run into an error and must close.");
    }
});
return command.Parse(args).Invoke();
