using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>What the sling throws.</summary>
static class Stones
{
    public static Shape Build(int level) => Ball(0.27f, Grades.Colors[level], 7).Rough(0.03f, level);
}
