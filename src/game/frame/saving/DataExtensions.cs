using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tovrin.Frame;

/// <summary>Turns plain records into JSON. They are read back field by field, by <see cref="StoredRecord"/>.</summary>
public static class DataExtensions
{
    public static string ToJson<T>(this T record) where T : class =>
        JsonSerializer.Serialize(record, typeof(T), RecordJson.Default);
}

/// <summary>The records that have a JSON form. Their writers are generated, which keeps saving quick.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(PlayerProgress))]
[JsonSerializable(typeof(SettingsData))]
internal sealed partial class RecordJson : JsonSerializerContext;
