/*
 * Shows the tabs, the skill cards and the hints by starting from saves at different stages of
 * progress. Newcomer, Collector and Veteran hold the stages that shots share, and the local Shoot
 * opens a tab, runs, performs an optional act and runs again before the picture. The acts drag
 * cards, hold one in mid-air, start a run or add the card panel.
 */
namespace Zorvane.Playtest;

/// <summary>The tabs, the skill cards in all their states, and the tutorials.</summary>
public static class TabsAlbum
{
    /// <summary>
    /// Not marked as past the tutorial, which the hint shots rely on; load-new adds that mark to be
    /// rid of the hints.
    /// </summary>
    static Save Newcomer => Save.AtLevel(23).InEra(3).WithMoney(3.5f);

    static Save Collector => Save.AtLevel(41).InEra(5).WithMoney(37.5f).PastTutorial()
        .WithSkill(SkillType.Fire, level: 2, wins: 4).WithSkill(SkillType.Income, wins: 2)
        .WithSkill(SkillType.BigBullet, wins: 1).WithSkill(SkillType.Poison, level: 5)
        .Equipped(SkillType.Fire, SkillType.Poison);

    /// <summary>
    /// Passes the save through every SkillType, so a type added to the enum joins load-owned by
    /// itself.
    /// </summary>
    static Save Veteran => Enum.GetValues<SkillType>()
        .Aggregate(Save.AtLevel(80).InEra(8).WithMoney(99999.9f), (save, type) => save.WithSkill(type, 4, wins: 11));

    public static void Shoot(Photographer photographer)
    {
        Shoot("home", Collector, tab: null);
        Shoot("age", Collector, "AGE");
        Shoot("load-closed", Save.AtLevel(12).InEra(1).WithMoney(12), "LOAD");
        Shoot("load-new", Newcomer.PastTutorial().WithMoney(22), "LOAD");
        Shoot("load-mixed", Collector, "LOAD");
        Shoot("load-owned", Veteran, "LOAD");
        Shoot("load-dragging", Collector, "LOAD", game =>
        {
            // Pressed and moved but not released, so the card is still held through the last
            // second and in the picture.
            Pointer.Press(Screen.PointOf(game.Get("Cards/Income")));
            Pointer.Move(new Vector2(130, 400));
        });
        Shoot("hint-open", Newcomer, tab: null);
        Shoot("hint-drag", Newcomer, "LOAD");
        Shoot("hint-home", Newcomer, "LOAD", game => game.DragOnto("Cards/Fire", "Slots/Slot 1"));
        Shoot("hint-steer", Save.AtLevel(1), tab: null, game => game.StartRun());
        Shoot("card-panel", Save.AtLevel(11).InEra(1).WithMoney(5), tab: null, UseCardPanel);

        // The 1.6 s settle the tab before act touches it, and the last second shows what act did.
        // A null tab leaves the game where it started.
        void Shoot(string name, Save save, string? tab, Action<GameSession>? act = null)
        {
            if (!photographer.Wants(name))
                return;
            using var game = new GameSession(save);
            if (tab is not null)
                game.Tap($"Tab bar/{tab}");
            game.Run(1.6f);
            act?.Invoke(game);
            game.Run(1);
            photographer.Shoot(name);
        }
    }

    static void UseCardPanel(GameSession game)
    {
        game.App.Scenes.Main.Add(new CardPanelScene().Declare());
        game.DragOnto("Card panel/Critical", "Card panel/Target");
    }
}
