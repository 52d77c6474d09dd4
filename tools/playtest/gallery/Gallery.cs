/*
 * Defines the gallery command, which runs the albums one after another in a single window. Each
 * album gets a photographer of its own that knows the folder, the album's name and the prefix
 * asked for. An album that throws is reported and counted, and the rest still run. The totals
 * decide the exit code.
 */
using System.CommandLine;

namespace Zorvane.Playtest;

/// <summary>Pictures of everything there is to see, drawn by the real renderer.</summary>
public static class Gallery
{
    /// <summary>A picture's name is its album's, a dash, and its own.</summary>
    static readonly (string Name, Action<Photographer> Shoot)[] Albums =
    [
        ("renderer", RendererAlbum.Shoot),
        ("era", ArsenalAlbum.Shoot),
        ("era", RunAlbum.Shoot),
        ("guns", RunAlbum.ShootTripleGuns),
        ("track", TrackAlbum.Shoot),
        ("charm", ArsenalAlbum.ShootCharms),
        ("widgets", WidgetAlbum.Shoot),
        ("screen", ScreensAlbum.Shoot),
        ("wheel", PrizeAlbum.ShootWheel),
        ("charm", PrizeAlbum.ShootCharms),
        ("service", ServicesAlbum.Shoot),
        ("rewards", RewardsAlbum.Shoot),
        ("tabs", TabsAlbum.Shoot),
    ];

    public static Command Command()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only the pictures whose names start with this." };
        var command = new Command("gallery", "Writes a PNG of every model, effect and screen.") { folder, only };
        // Without --only the prefix is empty, which every picture's name starts with.
        command.SetAction(given => Shoot(given.GetRequiredValue(folder), given.GetValue(only) ?? ""));
        return command;
    }

    static int Shoot(DirectoryInfo folder, string prefix)
    {
        folder.Create();
        using var window = new GameWindow();
        var (taken, failed) = (0, 0);
        foreach (var (name, shoot) in Albums)
        {
            var photographer = new Photographer(window.Renderer, folder, name, prefix);
            try
            {
                // Skips an album none of whose names could match: \"era-3\" lets both albums
                // called era through but not wheel, and \"er\" also matches era.
                if (photographer.Wants(""))
                    shoot(photographer);
            }
            catch (Exception fault)
            {
                Console.Error.WriteLine($"The {name} album failed after {photographer.Taken} pictures: {fault}");
                failed++;
            }
            // Outside the try, so pictures written before an album failed still count.
            taken += photographer.Taken;
        }

        // A failed album did match the prefix, so this message is kept for runs in which nothing
        // was taken and nothing threw.
        if (taken + failed == 0)
            Console.Error.WriteLine($"No picture's name starts with \"{prefix}\".");
        Console.WriteLine($"{taken} pictures, {failed} failed albums");
        // An empty gallery counts as a failure too.
        return taken > 0 && failed == 0 ? 0 : 1;
    }
}
