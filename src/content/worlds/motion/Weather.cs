namespace Zorvane.Content;

/// <summary>Specks that fill the air ahead of the camera: snow, leaves, fireflies.</summary>
sealed record Weather(Mesh Speck, int Count, Vector3 Wind)
{
    public SceneObject Declare() => new("Weather");
}
