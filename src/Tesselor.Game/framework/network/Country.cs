/*
 * Models the geolocation reply and its JSON mapping. The generated context must include fields,
 * because Country has no properties, and its converter turns every non-null value into text.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tesselor.Framework;

/// <summary>The geolocation service's answer.</summary>
public sealed class Country
{
    public string? businessName, businessWebsite, city, continent, country, countryCode;
    public string? ipName, ipType, isp, lat, lon, org, query, region, status;
}

[JsonSourceGenerationOptions(IncludeFields = true, Converters = [typeof(AnyValueAsText)])]
[JsonSerializable(typeof(Country))]
sealed partial class CountryJson : JsonSerializerContext
{
    /// <summary>Services differ on whether coordinates are numbers or texts.</summary>
    internal sealed class AnyValueAsText : JsonConverter<string>
    {
        /// <summary>
        /// Consumes one whole value: the number 12.5 and the text "12.5" both give 12.5 as a
        /// string.
        /// </summary>
        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonElement.ParseValue(ref reader).ToString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
