/*
 * Builds the tray with its two circular splines, the reload and skill stations around it, and the
 * hub, and wires them all into one GunManager. Loop does the geometry: it turns a fraction of the
 * circle into a direction, and from that come both the spline and the stations outside it.
 * Stations start around the first loop, while bare marker objects hold the matching places around
 * the second. A spout watches its station's position and turns itself back to the centre when that
 * changes.
 */
namespace Zorvane.Content;

/// <summary>The round tray that the bullets ride, with the stations that they pass.</summary>
static class Magazine
{
    const float StationGap = 0.8f;

    /// <summary>
    /// Shared by all declarations. A length of 11 gives a radius of about 1.75, and 12 gives about
    /// 1.91.
    /// </summary>
    static readonly Loop First = new(length: 11);
    static readonly Loop Second = new(length: 12);

    static readonly ParticleStyle ReloadSparks = new(ParticleShape.Star)
    {
        Burst = 2,
        Life = 0.22f,
        Size = (0.25f, 0.4f),
        EndScale = 0.2f,
        Speed = (2, 3.5f),
        Cone = (10, 50),
        Colors = [Color.White, Palette.Gold],
        Local = true,
    };

    public static SceneObject Declare(int era)
    {
        var models = Arsenal.Of(era).Magazine;
        var stations = GunManager.FirstStations;
        var magazine = new GunManager
        {
            distanceBetweenBullets = 0.42f,
            skillLoaders = new Transform[3],
            skillLoadersCounter = new Label[3],
            loaderIcons = new Image[3],
        };
        // The reload place comes first and the skills follow in order, so skill slot 0 is at index
        // 1 of secondPathPoints.
        SceneObject[] secondPlaces = [.. GunManager.SecondStations.Skills.Prepend(GunManager.SecondStations.Reload)
            .Select(fraction => new SceneObject("SecondStation").At(Second.Station(fraction)))];
        magazine.secondPathPoints = [.. secondPlaces.Select(place => place.Transform)];

        return new SceneObject("Magazine", magazine,
            First.Declare("FirstSpline", models, out magazine.splineComputer),
            Second.Declare("SecondSpline", models, out magazine.secondSpline).Inactive(),
            Hub(era, models),
            models.Flipper.Shown("Flipper").Turned(0, 156, 0).AsTransform(out magazine.flipper),
            new SceneObject("Loader", Spout(models.Loader),
                new SceneObject("Sparks", new ParticleEmitter(ReloadSparks) { PlayOnEnable = false }
                    .As(out magazine.reloadParticle)).At(0, 0.6f, 0))
                .At(First.Station(stations.Reload)).AsTransform(out magazine.bulletLoader),
            new SceneObject("ShellPoint").At(0.3f, 0.9f, 3).AsTransform(out magazine.shellPoint))
            .With([.. stations.Skills.Select(SkillLoader), .. secondPlaces]);

        // Fills the slot's entries in three of the manager's arrays as a side effect, when the
        // list passed to With is built. Those arrays have three places, so a fourth skill station
        // would be out of range.
        SceneObject SkillLoader(float fraction, int slot) => new SceneObject($"SkillLoader{slot + 1}",
            Spout(models.SkillLoader),
            new SceneObject("Sign",
                new SceneObject("Icon", CanvasRect.Box(0.78f, 0.78f), new Image().As(out magazine.loaderIcons[slot])),
                new SceneObject("Quota", CanvasRect.Box(0.66f, 0.5f, y: -0.42f),
                    new Label("", 0.36f).As(out magazine.skillLoadersCounter[slot])))
                .At(0, 0.85f, -0.3f).Turned(45, 0, 0))
            .At(First.Station(fraction)).AsTransform(out magazine.skillLoaders[slot]);
    }

    static SceneObject Spout(Mesh mesh) => mesh.Shown().With(new FacingCentre());

    static SceneObject Hub(int era, MagazineModels models)
    {
        // One entry per era, with an empty object for the eras not being played, so that an era's
        // number still works as an index into throwables.
        SceneObject[] emblems = [.. Enumerable.Range(0, YearManager.EraCount)
            .Select(each => each == era ? models.Hub.Shown("Emblem") : new SceneObject("OtherEra"))];
        return new SceneObject("Hub", emblems).With(new ThrowableManager { throwables = emblems });
    }

    /// <summary>A circle that starts at the fire point, in front, and sets off to the left.</summary>
    sealed class Loop(float length)
    {
        /// <summary>
        /// The spline's points are spaced evenly, one every 22.5 degrees.
        /// </summary>
        const int Points = 16;

        readonly SplinePath path = new SplinePath(
            [.. Enumerable.Range(0, Points).Select(i => Outward((float)i / Points))]).WithLength(length);

        float Radius => length / MathF.Tau;

        /// <summary>
        /// Measured from the centre of the tray: on the loop of length 11 a station stands 1.75 +
        /// 0.8, about 2.55, away.
        /// </summary>
        public Vector3 Station(float fraction) => Outward(fraction) * (Radius + StationGap);

        public SceneObject Declare(string name, MagazineModels models, out Spline spline) =>
            models.Tray(Radius).Shown(name).With(new Spline(path).As(out spline));

        /// <summary>
        /// Fraction 0 points along +Z, 0.25 along -X and 0.5 along -Z. The result has length 1, so
        /// callers scale it.
        /// </summary>
        static Vector3 Outward(float fraction) => new(-float.SinPi(2 * fraction), 0, float.CosPi(2 * fraction));
    }

    /// <summary>Keeps a spout turned to the bullets when its station moves to the second spline.</summary>
    sealed class FacingCentre : Component
    {
        /// <summary>
        /// The station's local position is its offset from the centre, so the negated offset points
        /// inward. This holds only while the station is a direct child of the magazine, with the
        /// centre at the origin.
        /// </summary>
        protected override void OnEnable() =>
            Watch(() => Transform.Parent!.LocalPosition, place => Transform.LocalRotation = Euler.Facing(-place));
    }
}
