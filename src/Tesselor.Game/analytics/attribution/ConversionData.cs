using System.Globalization;
using System.Text.Json.Nodes;

namespace Tesselor.Analytics;

/// <summary>Where an install came from. What the service left out is null; what can't be read throws.</summary>
sealed class ConversionData(string json)
{
    readonly JsonObject data =
        JsonNode.Parse(json) as JsonObject ?? throw new FormatException("The conversion data is not a JSON object.");

    public string? Status => Text("af_status");
    public string? MediaSource => Text("media_source");
    public string? Campaign => Text("campaign");
    public float? CostCents => Text("cost_cents_USD") is { } cost ? float.Parse(cost, CultureInfo.InvariantCulture) : null;
    public bool? IsFirstLaunch => Flag("is_first_launch");
    public bool? IsFromFacebook => Flag("is_fb");

    // Numbers and flags come with and without quotes.
    string? Text(string key) => data[key]?.ToString();

    bool? Flag(string key) => Text(key) is { } flag ? bool.Parse(flag) : null;
}
