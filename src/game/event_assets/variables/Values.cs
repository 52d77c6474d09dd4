namespace Tavrune;

/// <summary>A colour of four bytes.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = byte.MaxValue);

/// <summary>Describes a scene without loading it.</summary>
public sealed class SceneInfo(string sceneName = "")
{
    const int NotInBuild = -1;

    public string SceneName => sceneName;

    public int SceneIndex { get; init; } = NotInBuild;

    public bool IsSceneEnabled { get; init; }

    public bool IsSceneInBuildSettings => SceneIndex != NotInBuild;
}

/// <summary>Copies a rotation's four components as they are.</summary>
public static class QuaternionExtensions
{
    public static Vector4 ToVector4(this Quaternion rotation) => rotation.AsVector4();
}

/// <summary>Copies four components into a rotation, without normalising it.</summary>
public static class Vector4Extensions
{
    public static Quaternion ToQuaternion(this Vector4 vector) => vector.AsQuaternion();
}
