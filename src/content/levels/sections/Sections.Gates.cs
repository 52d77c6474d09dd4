using static Zorvane.Content.Lane;
using static Zorvane.Content.TrackPlan;

namespace Zorvane.Content;

/// <summary>The stretches that levels are put together from. These are the ways to meet gates.</summary>
static partial class Sections
{
    public static Section Fork(GatePiece left, GatePiece right) => new(At(0, Gates(left, right)));

    /// <summary>Coins tempt the runner towards the left gate.</summary>
    public static Section Lure(GatePiece left, GatePiece right) => new(
        At(-10, Coins(Left)),
        At(0, Gates(left, right)));

    /// <summary>A brake buys time to shoot at the left gate; the way to the right one is quick.</summary>
    public static Section RunUp(GatePiece left, GatePiece right) => new(
        At(-12, Brake(Left), Boost(Right)),
        At(0, Gates(left, right)));

    /// <summary>The left gate can be shot at over the traps, but reached only round them.</summary>
    public static Section Moat(GatePiece left, GatePiece right) => new(
        At(0, Trap(Left), Trap(Middle)),
        At(10, Gates(left, right)));

    /// <summary>A trap down the middle: the runner must take sides early.</summary>
    public static Section Wedge(GatePiece left, GatePiece right) => new(
        At(0, Trap(Middle, rollers: 2)),
        At(7, Gates(left, right)));

    public static Section Sweeper(GatePiece left, GatePiece right) => new(
        At(0, Sliding(Trap(Left))),
        At(8, Gates(left, right)));

    /// <summary>A monster soaks up the bullets that are meant for the right gate.</summary>
    public static Section Sentry(GatePiece left, GatePiece right) => new(
        At(0, Monster(Right, speed: 0)),
        At(6, Gates(left, right)));

    public static Section Patrol(GatePiece left, GatePiece right) => new(
        At(0, Monster(Left)),
        At(6, Gates(left, right)));

    /// <summary>Both can be had, by one who leaves the first in time.</summary>
    public static Section Chicane(GatePiece first, GatePiece second) => new(
        At(0, first.OnLeft()),
        At(14, second.OnRight()));

    public static Section Pendulum(GatePiece gate) => new(At(0, Sliding(gate)));

    /// <summary>The gate swings behind a trap, so it must be caught on one side or the other.</summary>
    public static Section Crane(GatePiece gate) => new(
        At(0, Trap(Middle)),
        At(6, Sliding(gate, speed: 2.5f)));

    public static Section GateOrBar(GatePiece gate) => new(At(0, Bar(Left), gate.OnRight()));

    public static Section GateOrCoins(GatePiece gate) => new(
        At(-8, Coins(Left, count: 4)),
        At(0, gate.OnRight()));
}
