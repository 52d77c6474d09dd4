namespace Zorvane.Engine;

/// <summary>Rotations as angles in degrees, applied about z, then x, then y.</summary>
public static class Euler
{
    public static Quaternion Rotation(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Rotation(Vector3 angles) => Rotation(angles.X, angles.Y, angles.Z);

    /// <summary>The angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 Angles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, y and z turn about the same axis: y takes all of it.
        bool locked = MathF.Abs(m.M32) > 0.99999f;
        float y = locked ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float z = locked ? 0 : MathF.Atan2(m.M12, m.M22);

        var degrees = Vector3.RadiansToDegrees(new Vector3(x, y, z));
        return new Vector3(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));
    }

    /// <summary>The upright rotation whose forward axis points along a direction.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        float level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>The signed turn from one angle to another along the shorter arc, in (-180, 180].</summary>
    public static float Turn(float from, float to)
    {
        float turn = Wrap(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float Wrap(float degrees)
    {
        // A hair below zero rounds up to a full turn.
        float wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped < 360 ? wrapped : 0;
    }
}
