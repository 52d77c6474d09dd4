/*
 * Gives each asset a designer's note that converts to and from plain text and, through its typed
 * Equals methods, is compared by that text.
 */
namespace Tavrune;

/// <summary>The base of events, variables and lists.</summary>
public abstract class TavruneBaseObject : Asset
{
    public DeveloperDescription DeveloperDescription = new();
}

/// <summary>A designer's note on an asset.</summary>
public sealed class DeveloperDescription(string value = "") : IEquatable<DeveloperDescription>, IEquatable<string>
{
    readonly string _value = value;

    /// <summary>
    /// Reads the note through ToString, so a null description throws here.
    /// </summary>
    public static implicit operator string(DeveloperDescription description) => description.ToString();

    public static implicit operator DeveloperDescription(string text) => new(text);

    /// <summary>
    /// A null note passes on null, which differs from any real text, even an empty one.
    /// </summary>
    public bool Equals(DeveloperDescription? other) => Equals(other?.ToString());

    public bool Equals(string? other) => _value == other;

    public override bool Equals(object? other) => Equals(other as string);

    public override int GetHashCode() => _value.GetHashCode();

    public override string ToString() => _value;
}
