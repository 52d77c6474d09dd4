/*
 * Runs the consent window, of which one page is visible at a time. OnCreate fills the partner
 * list, hides everything and wires the buttons; Show then opens the first page and keeps the
 * caller's callback. Both Accept and the third page's button end in Finish, which stores the two
 * answers, closes the window and calls back, while the other buttons only change the page.
 */
namespace Zorvane.Game;

/// <summary>The consent window: accept everything on either of two pages, or choose on the third.</summary>
public sealed class GdprManager : Service
{
    public SceneObject canvas = null!;
    public Template pfBPrivacy = null!;
    public SceneObject gridPrivacies = null!;
    public SceneObject step1 = null!, step2 = null!, step3 = null!;
    public Button bS1Accept = null!, bS1No = null!;
    public Button bS2Accept = null!, bS2Next = null!;
    public Button bS3Accept = null!, bS3Back = null!;
    public Toggle togAnalytics = null!, togAds = null!;
    public List<Label> texts = [];
    public Privacy[] privacies = [];

    Action? _action;

    public void Show(Action? action)
    {
        // The toggles are set here though they matter only to the third page, which can be left
        // and entered again without losing what was chosen meanwhile.
        togAnalytics.IsOn = Hub.DataManager.GetGdprAnalytics();
        togAds.IsOn = Hub.DataManager.GetGdprAds();
        _action = action;
        ShowStep(step1);
    }

    public void ShowStep(SceneObject page)
    {
        // Has to come first, since it also switches off the canvas, which the next line switches
        // on again.
        HideAllSteps();
        page.IsActive = canvas.IsActive = true;
    }

    public void ShowStep2() => ShowStep(step2);

    public void ShowStep3() => ShowStep(step3);

    public void HideAllSteps() => canvas.IsActive = step1.IsActive = step2.IsActive = step3.IsActive = false;

    public void Accept() => Finish(analytics: true, ads: true);

    /// <summary>A row without an address names its partner all the same, but is no button.</summary>
    public void InitPrivacies()
    {
        foreach (var (label, link, _) in privacies.Where(privacy => privacy.display))
        {
            var row = pfBPrivacy.Spawn(gridPrivacies.Transform);
            row.FindBelow<Label>(includeInactive: true)!.Text = label;
            var button = row.FindBelow<Button>(includeInactive: true)!;
            button.Interactable = Links.CanOpen(link);
            button.Clicked.Add(() => Links.Open(link));
        }
    }

    protected override void OnCreate()
    {
        Hub.GdprManager = this;
        InitPrivacies();
        HideAllSteps();
        foreach (var label in texts)
            label.Text = label.Text.Replace("[GAME]", MorvyConfig.ProductName, StringComparison.Ordinal);

        bS1Accept.Clicked.Add(Accept);
        bS1No.Clicked.Add(ShowStep2);
        bS2Accept.Clicked.Add(Accept);
        bS2Next.Clicked.Add(ShowStep3);
        // The toggles are read at the click, not when the button is wired.
        bS3Accept.Clicked.Add(() => Finish(togAnalytics.IsOn, togAds.IsOn));
        bS3Back.Clicked.Add(ShowStep2);
    }

    void Finish(bool analytics, bool ads)
    {
        // Both answers are stored and the window is hidden before the callback, which can
        // therefore read the choice or open the window again.
        Hub.DataManager.SetGdprAnalytics(analytics);
        Hub.DataManager.SetGdprAds(ads);
        HideAllSteps();
        _action?.Invoke();
    }

    /// <summary>One partner, and the address of its privacy page.</summary>
    public sealed record Privacy(string label, string link, bool display = true);
}
