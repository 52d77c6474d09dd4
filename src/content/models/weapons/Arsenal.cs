namespace Zorvane.Content;

/// <summary>All that one era shoots with. Each piece is built when it is first asked for.</summary>
public sealed class Arsenal
{
    public const int Levels = 6;

    const float Growth = 0.03f;

    static readonly Arsenal[] Eras =
    [
        new("Sling", Stance.Upright, Slings.Build, Stones.Build, MagazineStyle.Wicker, trail: 0xFFFFFF),
        new("Bow", Stance.Flat, Bows.Build, Arrows.Arrow, MagazineStyle.Quiver, trail: 0xFFFFFF),
        new("Pistol", Stance.Canted, Pistols.Build, Rounds.Stubby, MagazineStyle.Sheriff, trail: 0xFFC23C)
        {
            Cartridge = Rounds.SpentCase,
        },
        new("Crossbow", Stance.Flat, Crossbows.Build, Arrows.Bolt, MagazineStyle.Keep, trail: 0x6FD0FF),
        new("Machine Gun", Stance.Canted, MachineGuns.Build, Rounds.Pointed, MagazineStyle.Lifebuoy, trail: 0xFFD84A)
        {
            Cartridge = Rounds.SpentCase,
        },
        new("Heavy Gun", Stance.Level, HeavyGuns.Build, Rounds.Heavy, MagazineStyle.Tread, trail: 0xFF8A2E)
        {
            Cartridge = Rounds.SpentCase,
        },
        new("Shotgun", Stance.Canted, Shotguns.Build, Rounds.Shell, MagazineStyle.Cartwheel, trail: 0xFFA53C)
        {
            Cartridge = Rounds.SpentShell,
        },
        new("Sniper Rifle", Stance.Canted, SniperRifles.Build, Rounds.Long, MagazineStyle.Reticle, trail: 0xBFF0FF)
        {
            Cartridge = Rounds.SpentCase,
        },
        new("Energy Gun", Stance.Level, EnergyGuns.Build, Rounds.Cell, MagazineStyle.Reactor, trail: 0x3FF0FF),
    ];

    readonly WeaponModel[] weapons;
    readonly Remade<Mesh[]> bullets;
    readonly Remade<Mesh[]> cartridges;
    readonly Remade<MagazineModels> magazine;

    Arsenal(string name, Stance stance, Func<int, WeaponParts> weapon, Func<int, Shape> bullet,
        Func<MagazineStyle> style, uint trail)
    {
        Name = name;
        TrailColor = Color.Hex(trail);
        weapons = ByLevel(level => new WeaponModel($"{name} {level + 1}", 1 + Growth * level, stance, () =>
            weapon(level)));
        bullets = new(() => ByLevel(level => bullet(level).ToMesh()));
        cartridges = new(() => Cartridge is null ? [] : ByLevel(level => Cartridge(level).ToMesh()));
        magazine = new(() => new MagazineModels(style(), bullet(0)));
    }

    public string Name { get; }

    public IReadOnlyList<WeaponModel> Weapons => weapons;

    /// <summary>One look for each bullet level, centred and pointing along z.</summary>
    public IReadOnlyList<Mesh> Bullets => bullets.Value;

    /// <summary>One for each bullet level, or none where the weapon throws none out.</summary>
    public IReadOnlyList<Mesh> Cartridges => cartridges.Value;

    /// <summary>Turns a bullet to stand in the magazine.</summary>
    public Vector3 LoadedAngles { get; } = new(-90, 0, 0);

    public Color TrailColor { get; }

    public MagazineModels Magazine => magazine.Value;

    Func<int, Shape>? Cartridge { get; init; }

    public static Arsenal Of(int era) => Eras.AtClamped(era);

    /// <summary>
    /// Lets go of all that has been built, to be built again if it is asked for once more. Returns the icons that
    /// only this era shows, all but the first weapon's, which stands for the era among the others.
    /// </summary>
    public IEnumerable<Sprite> LetGo()
    {
        foreach (var weapon in weapons)
            weapon.LetGo();
        bullets.LetGo();
        cartridges.LetGo();
        magazine.LetGo();
        return weapons.Skip(1).Select(weapon => weapon.Icon);
    }

    static T[] ByLevel<T>(Func<int, T> build) => [.. Enumerable.Range(0, Levels).Select(build)];
}
