namespace Zorvane.Content;

/// <summary>Built when first asked for, like a lazy value, but it can be let go and is then built again.</summary>
sealed class Remade<T>(Func<T> build)
{
    Lazy<T> made = new(build);

    public T Value => made.Value;

    public void LetGo()
    {
        if (made.IsValueCreated)
            made = new(build);
    }
}
