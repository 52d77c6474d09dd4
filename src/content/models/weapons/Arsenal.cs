namespace Zorvane.Content;

/// <summary>All that one era shoots with. Each piece is built when it is first asked for.</summary>
public sealed class Arsenal
{
    public const int Levels = 6;

    static readonly Arsenal[] Eras =
    [
        new("Sling", Slings.Build, Stones.Build, MagazineModels.Wicker) { TrailColor = Color.Hex(0xFFFFFF) },
    ];

    readonly Lazy<Mesh[]> bullets;
    readonly Lazy<Mesh[]> cartridges;
    readonly Lazy<MagazineModels> magazine;

    Arsenal(string name, Func<int, WeaponParts> weapon, Func<int, Shape> bullet, Func<MagazineModels> magazine,
        Func<int, Shape>? cartridge = null)
    {
        Name = name;
        Weapons = ByLevel(level => new WeaponModel($"{name} {level + 1}", () => weapon(level)));
        bullets = new(() => ByLevel(level => bullet(level).ToMesh()));
        cartridges = new(() => cartridge is null ? [] : ByLevel(level => cartridge(level).ToMesh()));
        this.magazine = new(magazine);
    }

    public string Name { get; }

    public IReadOnlyList<WeaponModel> Weapons { get; }

    /// <summary>One look for each bullet level, centred and pointing along z.</summary>
    public IReadOnlyList<Mesh> Bullets => bullets.Value;

    /// <summary>One for each bullet level, or none where the weapon throws none out.</summary>
    public IReadOnlyList<Mesh> Cartridges => cartridges.Value;

    /// <summary>Turns a bullet to stand in the magazine.</summary>
    public Vector3 LoadedAngles { get; private init; } = new(-90, 0, 0);

    public Color TrailColor { get; private init; }

    public MagazineModels Magazine => magazine.Value;

    public static Arsenal Of(int era) => Eras.AtClamped(era);

    static T[] ByLevel<T>(Func<int, T> build) => [.. Enumerable.Range(0, Levels).Select(build)];
}
