namespace Zorvane.Content;

/// <summary>
/// Plays a level of one era in a silent app of its own. Done ahead on a spare thread, this builds the era's models
/// and readies the code of a run, each of which would otherwise stall the frame that first needs it.
/// </summary>
public static class Rehearsal
{
    const int Seconds = 20;

    /// <param name="ready">Is handed each sprite that the era may show, the soonest needed first.</param>
    public static void Play(int era, Action<Sprite> ready, Action<Exception> reportFault)
    {
        using var app = ZorvaneGame.Start(new Platform { ReportFault = reportFault, Store = NewcomerTo(era) });
        app.Step(Time.LongestFrame);
        foreach (var sprite in Sprites(app, era).Distinct())
            ready(sprite);

        GameManager.Instance.StartGame();
        for (int frame = 0; frame < Seconds / Time.LongestFrame; frame++)
            app.Step(Time.LongestFrame);
    }

    /// <summary>
    /// Lets go of the models of every era but the player's and the two beside it: the scene that is open may still
    /// show the one before, and the next is being readied. An era that is shown again is built again.
    /// </summary>
    /// <param name="unused">Is handed each sprite that no screen of the player's era shows.</param>
    public static void LetGoOfOthers(int era, Action<Sprite> unused)
    {
        for (int other = 0; other < YearManager.EraCount; other++)
        {
            if (Math.Abs(other - era) <= 1)
                continue;
            World.Of(other).LetGo();
            foreach (var icon in Arsenal.Of(other).LetGo())
                unused(icon);
        }
    }

    static KeyValueStore NewcomerTo(int era)
    {
        var store = new KeyValueStore();
        store.SetInt(YearManager.yearKey, era % YearManager.YearsPerTimeline);
        store.SetInt(YearManager.timeLineKey, era / YearManager.YearsPerTimeline);
        store.SetInt(LevelSystem.LevelKey, LevelCatalog.LevelsPerEra - 1);
        return store;
    }

    static IEnumerable<Sprite> Sprites(App app, int era) =>
    [
        .. app.Scenes.Loaded.SelectMany(scene => scene.Roots)
            .SelectMany(root => root.AllBelow<Image>(includeInactive: true))
            .OrderBy(image => !image.IsRunning).Select(image => image.Sprite).OfType<Sprite>(),

        // These are put into their images only when they are due.
        .. Arsenal.Of(era).Weapons.Select(weapon => weapon.Icon),
        .. CharmModels.All.Select(charm => charm.Icon),
        .. SkillCatalog.Current.All.Select(skill => skill.icon),
        .. OfferCatalog.Current.All.Select(offer => offer.Icon),
    ];
}
