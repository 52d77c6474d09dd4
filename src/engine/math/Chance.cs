namespace Zorvane.Engine;

/// <summary>The running app's seeded randomness.</summary>
public static class Chance
{
    static Random Source => App.Current.Random;

    public static float Value => Source.NextSingle();

    public static float Between(float min, float max) => min + (max - min) * Source.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="end"/>.</summary>
    public static int Index(int min, int end) => end <= min ? min : Source.Next(min, end);

    public static T OneOf<T>(IReadOnlyList<T> items) => items[Index(0, items.Count)];

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
