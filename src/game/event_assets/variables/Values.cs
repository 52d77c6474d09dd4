using System.Text.Json.Serialization;

namespace Tavrune;

/// <summary>A colour of four bytes.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = byte.MaxValue);

/// <summary>Describes a scene without loading it.</summary>
public sealed class SceneInfo(string sceneName = "") : IJsonOnSerializing, IJsonOnDeserialized
{
    const int NotInBuild = -1;

    readonly string _sceneName = sceneName;
    int _sceneIndex = NotInBuild;
    bool _isSceneEnabled;

    public string SceneName => _sceneName;

    public int SceneIndex { get => _sceneIndex; internal set => _sceneIndex = value; }

    public bool IsSceneEnabled { get => _isSceneEnabled; internal set => _isSceneEnabled = value; }

    public bool IsSceneInBuildSettings => _sceneIndex != NotInBuild;

    public void OnSerializing() { }

    public void OnDeserialized() { }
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
