using System.CommandLine;
using System.Globalization;
using Zorvane.Playtest;

// The tables and the JSON read the same on every machine.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var tools = new RootCommand("Plays, measures and photographs Zorvane.")
{
    Bench.Command(),
    BareScene.Command(),
    Campaign.Command(),
    Gallery.Command(),
    MonkeyTrial.Command(),
    Soak.Command(),
};
return tools.Parse(args).Invoke();
