using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tovrin.Frame;

/// <summary>Turns plain records into JSON and back.</summary>
public static class DataExtensions
{
    public static string ToJson<T>(this T record) where T : class =>
        JsonSerializer.Serialize(record, typeof(T), RecordJson.Default);

    /// <summary>The record in a text; null for an empty text.</summary>
    /// <exception cref="JsonException">The text holds no such record.</exception>
    public static T? ToDeserialized<T>(this string json) where T : class =>
        json.Length == 0 ? null : (T?)JsonSerializer.Deserialize(json, typeof(T), RecordJson.Default);
}

/// <summary>The records that have a JSON form. Their readers are generated, which keeps start-up quick.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(PlayerProgress))]
[JsonSerializable(typeof(SettingsData))]
internal sealed partial class RecordJson : JsonSerializerContext;
