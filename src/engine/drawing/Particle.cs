namespace Zorvane.Engine;

/// <summary>One particle as it looks right now, in the world.</summary>
public readonly record struct Particle(
    ParticleStyle Style, Vector3 Position, Vector3 Velocity, float Size, float Angle, Color Color);

/// <summary>Where an emitter stands, and how large its units are.</summary>
readonly record struct EmitterPlace(Vector3 Position, Quaternion Rotation, float Scale)
{
    public static EmitterPlace Of(Transform transform) =>
        new(transform.Position, transform.Rotation, transform.Scale.Y);
}

/// <summary>
/// Particles let go in one moment. Their flight is a formula of their age and a seed, worked out only when someone
/// looks, so a game without a window pays nothing for them.
/// </summary>
readonly record struct ParticleRelease(ParticleStyle Style, int Count, double Time, EmitterPlace Place, uint Seed)
{
    public void Show(float secondsSince, in EmitterPlace place, List<Particle> shown)
    {
        for (uint i = 0; i < Count; i++)
        {
            var dice = new Dice(Seed + i * 0x632BE5AB);
            float age = secondsSince - dice.Roll(Style.Delay);
            float life = dice.Roll(Style.Life);
            if (age >= 0 && age < life)
                shown.Add(At(age, age / life, place, ref dice));
        }
    }

    Particle At(float age, float lived, in EmitterPlace place, ref Dice dice)
    {
        var heading = Heading(ref dice);
        var inBox = new Vector3(dice.Roll(), dice.Roll(), dice.Roll()) - new Vector3(0.5f);
        var born = Style.Offset + inBox * Style.Box + heading * dice.Roll(Style.Radius);
        var start = Vector3.Transform(born, place.Rotation);
        var launch = Vector3.Transform(heading * dice.Roll(Style.Speed), place.Rotation);
        var up = Style.Local ? Vector3.Transform(Vector3.UnitY, place.Rotation) : Vector3.UnitY;
        var pull = -Style.Gravity * up;

        float drag = Style.Drag;
        float speedLeft = MathF.Exp(-drag * age);
        float coasted = drag > 0.01f ? (1 - speedLeft) / drag : age;
        float fallen = drag > 0.01f ? (age - coasted) / drag : age * age / 2;
        float growth = (Style.EndScale > 1 ? Ease.OutCubic : Ease.InQuad).Apply(lived);

        return new Particle(
            Style,
            place.Position + (start + launch * coasted + pull * fallen) * place.Scale,
            (launch * speedLeft + pull * coasted) * place.Scale,
            dice.Roll(Style.Size) * float.Lerp(1, Style.EndScale, growth) * place.Scale,
            dice.Roll(Style.Angle) + dice.Roll(Style.Spin) * age,
            Shade(Style.Colors[(int)(dice.Roll() * Style.Colors.Length)], lived));
    }

    // Even in the cosine is even over the sphere.
    Vector3 Heading(ref Dice dice)
    {
        float along = dice.Roll((float.CosPi(Style.Cone.Min / 180), float.CosPi(Style.Cone.Max / 180)));
        float across = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        var (sin, cos) = MathF.SinCos(dice.Roll() * MathF.Tau);
        return Vector3.Transform(new Vector3(cos * across, sin * across, along), Euler.Facing(Style.Direction));
    }

    Color Shade(Color first, float lived)
    {
        var color = Color.Lerp(first, Style.EndColor ?? first, lived);
        float fadedIn = lived < Style.FadeIn ? lived / Style.FadeIn : 1;
        float fadedOut = 1 - lived < Style.FadeOut ? (1 - lived) / Style.FadeOut : 1;
        return color.WithAlpha(color.A * fadedIn * fadedOut);
    }

    /// <summary>The same rolls from the same seed, frame after frame.</summary>
    struct Dice(uint state)
    {
        public float Roll(Varied range) => float.Lerp(range.Min, range.Max, Roll());

        public float Roll()
        {
            uint bits = state += 0x9E3779B9;
            bits = (bits ^ bits >> 16) * 0x7FEB352D;
            bits = (bits ^ bits >> 15) * 0x846CA68B;
            return (bits >> 8) / (float)(1 << 24);
        }
    }
}
