namespace Zorvane.Playtest;

/// <summary>The monkey's own luck, apart from the game's so that it lasts through restarts.</summary>
public sealed class Dice(int seed) : Random(seed)
{
    public bool OneIn(int odds) => Next(odds) == 0;

    public float Between(float least, float most) => least + (most - least) * NextSingle();

    public T OneOf<T>(params IReadOnlyList<T> choices) => choices[Next(choices.Count)];

    /// <summary>Now and then in the bars beside the picture, which a wide window has.</summary>
    public Vector2 Anywhere() => new Vector2(Between(-0.6f, 0.6f), Between(-0.55f, 0.55f)) * Screen.Size;
}
