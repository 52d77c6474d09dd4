using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>The trinkets that hang on the weapon, in the order in which they are earned.</summary>
public static class CharmModels
{
    public static readonly IReadOnlyList<CharmModel> All =
    [
        new("Clover", Trinkets.Clover),
        new("Heart", Trinkets.Heart),
        new("Dice", Trinkets.Dice),
        new("Duck", Trinkets.Duck),
        new("Star", Trinkets.Star),
        new("Mushroom", Trinkets.Mushroom),
        new("Bomb", Trinkets.Bomb),
        new("Skull", Trinkets.Skull),
        new("Diamond", Trinkets.Diamond),
        new("Crown", Trinkets.Crown),
    ];
}

/// <summary>One charm. It faces the player, along -z.</summary>
public sealed class CharmModel
{
    const float Size = 0.36f;

    readonly Lazy<Mesh> hanging;

    internal CharmModel(string name, Func<Shape> trinket)
    {
        Name = name;
        hanging = new(() => Model(Chain(), Eyed(trinket()).Glowing(0.4f).Scaled(Size).At(0, -0.7f, 0)));

        // The chain would only make the picture smaller.
        var pictured = new Lazy<Mesh>(() => Model(Eyed(trinket())));
        Icon = new ModelSprite(name + " Charm", new Vector2(256), () => pictured.Value, new Vector3(-10, 18, 0));
    }

    public string Name { get; }

    /// <summary>The charm on its chain, hanging below the origin.</summary>
    public Mesh Mesh => hanging.Value;

    public ModelSprite Icon { get; }

    static Shape Eyed(Shape trinket) => Group(trinket, Link().Scaled(3).At(0, 1.02f, 0));

    static Shape Chain() => Group(
        Link().Turned(0, 70, 0).At(0, -0.04f, 0).Repeated(2, 0, -0.2f, 0),
        Link().At(0, -0.14f, 0));

    static Shape Link() => Ring(0.06f, 0.022f, Fittings.Brass, 8, 4).Forward();
}
