using System.Text.Json.Serialization;

namespace Tarnwick.Data;

/// <summary>The JSON contracts of the saved records. A null in a member that is not nullable fails the read.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    IncludeFields = true,
    RespectNullableAnnotations = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(NTPLocalTimeData))]
sealed partial class SaveJson : JsonSerializerContext;
