/*
 * Builds whole-number options with a default and an inclusive range, which is checked while the
 * command line is parsed.
 */
using System.CommandLine;

namespace Zorvane.Playtest;

/// <summary>The options that several commands share.</summary>
static class Options
{
    public static Option<int> Seed(string description = "The same seed plays the same game.") =>
        Number("--seed", description, 1, int.MinValue, int.MaxValue);

    public static Option<int> Number(string name, string description, int usual, int least, int most)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(given =>
        {
            // Only a single whole number is judged here, and other input is left to the parser:
            // --fps 9 is refused, 10 passes.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out int value) && (value < least || value > most))
                given.AddError($"{name} goes from {least} to {most}.");
        });
        return option;
    }
}
