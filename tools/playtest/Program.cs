using System.CommandLine;
using Zorvane.Playtest;

var tools = new RootCommand("Plays, measures and photographs Zorvane.")
{
    Gallery.Command(),
};
return tools.Parse(args).Invoke();
