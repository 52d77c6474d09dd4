using System.Text.Json;

namespace Zorvane.Game;

/// <summary>A view of the store in which every key carries a version, so that a later one can start afresh.</summary>
public class MvDataManager(string prefix = "", int version = 1) : Service
{
    readonly string _prefix = prefix;
    readonly int _version = version;

    public string GetKey(string name) => _prefix + name + _version.ToText();

    public bool HasKey(string name) => App.Store.Has(GetKey(name));

    public void DeleteKey(string name) => App.Store.Delete(GetKey(name));

    public int GetInt(string name, int fallback = 0) => App.Store.GetInt(GetKey(name), fallback);

    public void SetInt(string name, int value) => App.Store.SetInt(GetKey(name), value);

    public float GetFloat(string name, float fallback = 0) => App.Store.GetFloat(GetKey(name), fallback);

    public void SetFloat(string name, float value) => App.Store.SetFloat(GetKey(name), value);

    public string GetString(string name, string fallback = "") => App.Store.GetString(GetKey(name), fallback);

    public void SetString(string name, string value) => App.Store.SetString(GetKey(name), value);

    public bool GetBool(string name, bool fallback = false) => GetInt(name, fallback ? 1 : 0) == 1;

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    /// <summary>A stored text that is no such object reads as the fallback.</summary>
    public T? GetObject<T>(string name, string fallbackJson)
    {
        try
        {
            return ServiceJson.Read<T>(GetString(name, fallbackJson));
        }
        catch (JsonException)
        {
            return ServiceJson.Read<T>(fallbackJson);
        }
    }

    public void SetObject<T>(string name, T value) => SetString(name, ServiceJson.Write(value));

    /// <summary>Erases the whole store, the game's progress included.</summary>
    public static void DeleteAll(bool confirm)
    {
        if (confirm)
            App.Store.DeleteAll();
    }

    public static void ForceSave() => App.Store.Save();
}
