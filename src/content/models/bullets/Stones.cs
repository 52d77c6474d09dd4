/*
 * Picks the sling's stone by level, from 0 to 5, and paints each unpainted ball, lathe or spike
 * before it is returned.
 */
using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>What the sling throws: a pebble at first, then cut stones, then spiked balls.</summary>
static class Stones
{
    public static Shape Build(int level) => level switch
    {
        0 => Ball(0.27f, default, 7).Shaded(Color.Hex(0x76809F), Color.Hex(0xAAB4D0)).Rough(0.035f),
        1 => Ball(0.28f, default, 7).Rough(0.035f, 1).Graded(level),
        2 => Lathe(default, 7, (0, -0.3f), (0.29f, 0.06f), (0.17f, 0.25f), (0, 0.25f)).Faceted().Graded(level)
            .Forward(),
        3 => Group(Ball(0.26f, default, 8).Graded(level), Fittings.Collar(0, 0.28f, 0.12f, Grades.Metals[level], 8)),
        4 => Group(Ball(0.22f, Fittings.Iron, 7), Spikes().Graded(level)),
        _ => Group(Ball(0.25f, default, 7).Graded(level), Spikes().Painted(Color.Hex(0xFF8A1F))),
    };

    static Shape Spikes()
    {
        // The open base, at 0.14 from the centre, stays hidden inside balls of radius 0.22 and
        // 0.25.
        var spike = Fittings.Spindle(default, 4, (0.14f, 0.14f), (0, 0.37f));
        // Two spikes point along z, fore and aft; the turned one points along -y before it is
        // copied.
        return Group(spike.Around(2), spike.Turned(90, 0, 0).AroundBore(5));
    }
}
