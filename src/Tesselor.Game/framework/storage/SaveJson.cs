using System.Text.Json.Serialization;
using Tesselor.Analytics;
using Tesselor.Data;

namespace Tarnwick.Data;

/// <summary>The JSON contracts of the saved records. A null in a member that is not nullable fails the read.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    IncludeFields = true,
    RespectNullableAnnotations = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(NTPLocalTimeData))]
[JsonSerializable(typeof(PlayerData))]
[JsonSerializable(typeof(OtherData))]
[JsonSerializable(typeof(DCData))]
[JsonSerializable(typeof(SettingData))]
[JsonSerializable(typeof(StatData))]
[JsonSerializable(typeof(LevelStatData))]
[JsonSerializable(typeof(LevelDiffData))]
[JsonSerializable(typeof(ArrangeLevelData))]
[JsonSerializable(typeof(LevelSaveData))]
[JsonSerializable(typeof(RemoteConfigClient.RemoteConfigLocalData))]
[JsonSerializable(typeof(FirebaseSDK.FirebaseLocalData))]
[JsonSerializable(typeof(TAPropertyTracker.TAPropertyLocalData))]
sealed partial class SaveJson : JsonSerializerContext;
