/*
 * Checks the tab bar and the pages behind it: which page is visible, what the menu does meanwhile,
 * when the skill cards open, and how the layout keeps to the safe area. Each test starts a game at
 * level 6, a few in a given era, taps tabs by their upper-case names and lets the slide run before
 * it looks at positions or visibility.
 */
namespace Zorvane.Tests;

public class TabTests
{
    /// <summary>
    /// The names must equal the tab's name followed by " tab", as the first test builds its
    /// expected page that way.
    /// </summary>
    static readonly string[] Pages = ["Load tab", "Age tab", "Shop tab"];

    [Fact]
    public void Each_tab_shows_its_page_alone_and_home_brings_back_the_menu()
    {
        using var game = TestGame.Start(Save.AtLevel(6));
        foreach (string tab in (string[])["Load", "Shop", "Age", "Home"])
        {
            game.Tap($"Tab bar/{tab.ToUpperInvariant()}");
            game.Run(0.6f);
            bool isHome = tab == "Home";
            // Filtering all pages, not just asking for the wanted one, also catches a second page
            // left open. For Home the list must be empty.
            Assert.Equal(isHome ? [] : [$"{tab} tab"], Pages.Where(page => game.Shows($"{page}/Page")));
            Assert.Equal((isHome, isHome), (game.Shows("Hud/Money"), game.Shows("Menu/Offers")));
            // The highlight hangs below the button it marks, so the nearest TabButton above it
            // names the selected tab.
            Assert.Equal(tab.ToUpperInvariant(), game.Get("Tab bar/Highlight").FindAbove<TabButton>()!.Object.Name);
        }

        Assert.Equal(3, game.CountOf(GameEventType.NextTutorial));
        game.StartRun();
    }

    [Fact]
    public void Quick_switching_ends_on_the_last_tab_and_no_tap_meanwhile_starts_the_run()
    {
        using var game = TestGame.Start(Save.AtLevel(6));
        foreach (string tab in (string[])["LOAD", "AGE", "SHOP", "LOAD"])
        {
            game.Tap($"Tab bar/{tab}");
            // This tap on the track comes while pages are still moving, 0.05 seconds before the
            // next switch, and must not slip through to start a run.
            game.Tap(GameSession.OpenTrack);
            game.Run(0.05f);
        }
        game.Run(1);
        game.Tap(GameSession.OpenTrack);

        Assert.Equal(Screen.Middle, Screen.PointOf(game.Get("Load tab/Page")));
        Assert.Equal(0, game.CountOf(GameEventType.GameStart));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_cards_and_their_badge_come_with_the_second_timeline(int era, bool isOpen)
    {
        using var game = TestGame.Start(Save.AtLevel(6).InEra(era));
        Assert.Equal(isOpen, game.Shows("Tab bar/Badge"));

        game.Tap("Tab bar/LOAD");
        Assert.Equal((isOpen, !isOpen), (game.Shows("Cards/Fire"), game.Shows("Teaser")));
        // Opening the tab uses up the badge, in era 3 where it was shown, and the restart proves
        // that this was saved.
        Assert.False(game.Shows("Tab bar/Badge"));

        game.Restart();
        Assert.False(game.Shows("Tab bar/Badge"));
    }

    [Fact]
    public void The_weapon_that_a_locked_card_asks_for_bears_that_number_on_the_age_tab()
    {
        using var game = TestGame.Start(Save.AtLevel(6).InEra(3).PastTutorial());
        game.Tap("Tab bar/LOAD");
        string wanted = game.TextOf("Cards/Ricochet/Locked");
        game.Tap("Tab bar/AGE");

        int era = SkillCatalog.Current[SkillType.Richochet].lockOpenYear;
        // Both texts are compared as shown to the player: the card's "Get ..." must name the
        // weapon with the same words that the age tab gives for lockOpenYear, letter case aside.
        Assert.Equal(wanted, "Get " + game.TextOf($"Age tab/Era {era.ToText()}/Words"), ignoreCase: true);
    }

    [Fact]
    public void A_page_and_the_bar_keep_clear_of_a_cut_out()
    {
        using var game = TestGame.Start(Save.AtLevel(6));
        // The area starts 60 above the lower edge and is 200 shorter than the screen, which leaves
        // 200 - 60 = 140 cut off at the top. It is set after the start, so the layout must follow
        // a change in a running game.
        Screen.SafeArea = new Rect(0, 60, Screen.Width, Screen.Height - 200);
        game.Tap("Tab bar/AGE");
        game.Run(0.5f);

        Assert.Equal(Screen.Bounds.Max.Y - 140, Screen.BoundsOf(game.Get("Age tab/Header")).Max.Y, tolerance: 0.1);
        Assert.Equal(Screen.Bounds.Min.Y + 60, Screen.BoundsOf(game.Get("Tab bar")).Min.Y, tolerance: 0.1);
    }
}
