/*
 * Switches the menu between Home and its three pages. Each click handler names one button and at
 * most one page, and Open sets the buttons, pages and overlays from that pair, so no record of the
 * previous tab is needed. Home is the case with no page. The handlers for load, home and age then
 * raise the tutorial event, once the switch is complete.
 */
namespace Zorvane.Game;

/// <summary>The menu's tab bar. Home is the menu itself; the other tabs slide in over it.</summary>
public sealed class TabPanel : Component
{
    public TabButton loadButton = null!;
    public TabButton homeButton = null!;
    public TabButton ageButton = null!;
    public TabButton shopButton = null!;
    public LoadPanel loadPanel = null!;
    public AgePanel agePanel = null!;
    public ShopPanel shopPanel = null!;
    public SceneObject offerPanels = null!;
    public SceneObject exclamationImage = null!;

    /// <summary>Lies over Home while another tab is chosen, so a tap beside a sliding page starts no run.</summary>
    public SceneObject homeCover = null!;

    public void OnClickLoadButton()
    {
        Open(loadButton, loadPanel);
        // Opening the page clears the mark, and only the LoadPanelExclamation event lights it
        // again.
        exclamationImage.IsActive = false;
        AdvanceTutorial();
    }

    public void OnClickHomeButton()
    {
        Open(homeButton, page: null);
        AdvanceTutorial();
    }

    public void OnClickAgeButton()
    {
        Open(ageButton, agePanel);
        AdvanceTutorial();
    }

    /// <summary>
    /// The shop raises no tutorial event, so a tap here leaves the tutorial hand at its step.
    /// </summary>
    public void OnClickShopButton() => Open(shopButton, shopPanel);

    protected override void OnCreate()
    {
        Log.Info("tab panel AWAKE");
        offerPanels.IsActive = true;
        exclamationImage.IsActive = false;
        EventManager.Instance.SubscribeEvent(
            GameEventType.LoadPanelExclamation, () => exclamationImage.IsActive = true);
    }

    static void AdvanceTutorial() => EventManager.Instance.RaiseEvent(GameEventType.NextTutorial);

    /// <summary>
    /// A null page matches none of the three, so all of them fade out and Home is left.
    /// </summary>
    void Open(TabButton button, ITabPage? page)
    {
        foreach (var each in (ReadOnlySpan<TabButton>)[loadButton, homeButton, ageButton, shopButton])
        {
            if (each == button)
                each.OnSelect();
            else
                each.OnDeselect();
        }

        foreach (var each in (ReadOnlySpan<ITabPage>)[loadPanel, agePanel, shopPanel])
        {
            if (each == page)
                each.FadeIn();
            else
                each.FadeOut();
        }

        bool isHome = page is null;
        offerPanels.IsActive = isHome;
        homeCover.IsActive = !isHome;
        StaticPanelManager.Instance.PanelActivate(isHome);
    }
}
