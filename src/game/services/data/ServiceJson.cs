/*
 * Converts between objects and JSON with type information generated at build time, so Read and
 * Write throw for a type that the JsonSerializable attributes do not cover, directly or through a
 * member.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvane.Game;

/// <summary>The types that the service layer writes as JSON.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(BaseData))]
[JsonSerializable(typeof(Dictionary<string, double>))]
sealed partial class ServiceJson : JsonSerializerContext
{
    public static T? Read<T>(string json) => (T?)JsonSerializer.Deserialize(json, typeof(T), Default);

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, typeof(T), Default);
}
