/*
 * Names the kinds of gate and gives each its caption: Year reads LEVEL, and the default arm
 * answers TRIPLE SHOOT for TripleShoot and for a value with no arm.
 */
namespace Zorvane.Game;

public enum GateType
{
    FireRange,
    FireRate,
    Damage,
    Year,
    Money,
    DoubleShoot,
    TripleShoot,
}

static class GateTypes
{
    public static string Label(this GateType type) => type switch
    {
        GateType.FireRange => "RANGE",
        GateType.FireRate => "RATE",
        GateType.Damage => "DAMAGE",
        GateType.Year => "LEVEL",
        GateType.Money => "MONEY",
        GateType.DoubleShoot => "DOUBLE SHOOT",
        _ => "TRIPLE SHOOT",
    };
}
