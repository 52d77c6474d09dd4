/*
 * Builds what fills the Load tab while the skills are still locked: three posters and a window
 * with a progress bar. The goal is the first era of the given timeline, timeline *
 * YearsPerTimeline, which Way compares with the stored era.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>What the Load tab shows until it opens: a hand of cards, and how near they are.</summary>
public static class SkillTeaser
{
    public static SceneObject Declare(int timeline)
    {
        var skills = SkillCatalog.Current;
        return Layer("Teaser",
            Rays(1200, Palette.Yellow).At(0, 380),
            SkillCards.Poster(skills[SkillType.Poison]).At(-310, 370).Tilted(14).PopsIn(0.2f).Bobbing(8, 3, 0.3f),
            SkillCards.Poster(skills[SkillType.Electric]).At(310, 370).Tilted(-14).PopsIn(0.3f).Bobbing(8, 3, 0.6f),
            SkillCards.Poster(skills[SkillType.Fire]).At(0, 440).PopsIn(0.1f).Bobbing(8, 3),
            Window(
                Title("SKILL CARDS", Palette.Orange),
                Body("Load your bullets with fire, poison, lightning and more!"),
                Heading($"OPENS IN {Ages.TimelineName(timeline)}"),
                Way(YearManager.StoredEra, timeline * YearManager.YearsPerTimeline)).At(0, -270));
    }

    /// <summary>
    /// Both eras count from 0, so one is added to each: era 3 with goal 5 fills 4 / 6 of the bar
    /// and leaves 2 AGES TO GO.
    /// </summary>
    static SceneObject Way(int era, int goal)
    {
        int left = goal - era;
        var bar = Bar(Palette.Green, 640, 70, out Slider way).At(-30, 0);
        way.Value = (era + 1f) / (goal + 1);
        return Group("Way", 760, 150, bar.With(
            Text(left == 1 ? "1 AGE TO GO" : $"{left.ToText()} AGES TO GO", 42, 460),
            Icon(Icons.Lock, 140).Right(0, 8).Wiggling()));
    }
}
