/*
 * Builds a full page about the era after the stored one. Declare works that era out once, and the
 * title, report and road all follow from it; the continue button and the end of the fade both call
 * the same EraPanel.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>Presents the age behind the gate: its weapon, its place, and its step in the timeline.</summary>
public static class NewAge
{
    public static SceneObject Declare()
    {
        // Capped at the last era: with nine eras, a stored 7 gives 8, and a stored 8 gives 8 again
        // rather than an era that does not exist.
        int era = Math.Min(YearManager.StoredEra + 1, YearManager.EraCount - 1);
        int timeline = era / YearManager.YearsPerTimeline;
        var panel = new EraPanel { eraImage = new Image[YearManager.YearsPerTimeline] };
        return Page("New age", Ages.ColorOf(era), panel, new Chime(Audio.WeaponEvolve),
            Showcase(Icon(Ages.Emblem(era), 460)).At(0, 400).PopsIn(0.1f),
            Title($"THE {Ages.Weapon(era)} AGE").Top(180).PopsIn(),
            AgeReport.Wide(era).At(0, -20).PopsIn(0.25f),
            Plate("Timeline", Palette.Panel, 860, 300,
                Text(Ages.TimelineName(timeline), 40, 600).Tinted(Palette.Mist).Top(50),
                Pill("Road", 560, 24).At(0, -26),
                Row("Years", 110, [.. Ages.In(timeline).Select(Step)]).At(0, -26)).At(0, -400).PopsIn(0.1f),
            ContinueButton(panel.ContinueButtonClicked).At(0, -710).PopsIn(0.3f),
            FadeCover(out panel.fadeAnimation, panel.OnFadeComplete));

        // Eras beyond the presented one get a lock: for era 4 the road shows 3 in grey, 4 in gold
        // and 5 locked.
        SceneObject Step(int stepEra, int year) =>
            Picture(Ages.WeaponLevel(stepEra), Skins.Button(Color.White), 150, 160,
                Icon(stepEra > era ? Icons.Lock : Ages.Emblem(stepEra), stepEra > era ? 90 : 126).At(0, 10))
                .Tinted(stepEra == era ? Palette.Gold : Palette.Grey).Wired(out panel.eraImage[year]);
    }
}
