using System.Text.Json.Serialization;

namespace Tovrin.Boards;

/// <summary>The shape of every request body: one JSON object whose members are all strings.</summary>
[JsonSerializable(typeof(Dictionary<string, string?>))]
internal sealed partial class BodyJson : JsonSerializerContext;
