namespace Zorvane.Content;

/// <summary>A weapon as its builder hands it over.</summary>
sealed record WeaponParts(Shape Body, float Length, Vector3 CharmPoint);
