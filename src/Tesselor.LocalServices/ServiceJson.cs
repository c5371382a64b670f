using System.Text.Json.Serialization;

namespace Tesselor.LocalServices;

/// <summary>The files that the local services keep, written so that a person can read them.</summary>
[JsonSourceGenerationOptions(WriteIndented = true, UseStringEnumConverter = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(List<LedgerEntry>))]
[JsonSerializable(typeof(List<LocalNotification>))]
sealed partial class ServiceJson : JsonSerializerContext;
