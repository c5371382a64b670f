using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tesselor.Tests.Support;

// What the analytics services were told. Their files are complete only once the run has ended.
public sealed partial class TestGame
{
    public string AnalyticsPath(string service) => Path.Combine(DataFolder, "analytics", service + ".jsonl");

    /// <summary>The lines of a service's file, over all runs so far.</summary>
    public List<JsonObject> Journal(string service)
    {
        Assert.False(Host.IsRunning, "Kill or quit the game first.");
        var path = AnalyticsPath(service);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!.AsObject())] : [];
    }

    /// <summary>A service's calls in short, such as <c>LogEvent level_start {level:2,type:'Regular'}</c>.</summary>
    public List<string> Calls(string service) => Journal(service).ConvertAll(line => string.Join(' ',
        from member in line
        where member.Key != "time"
        select member.Value is JsonObject map ? Shorten(map) : member.Value!.ToString()).TrimEnd());

    /// <summary>The properties of the ThinkingData events of a name.</summary>
    public List<JsonObject> Events(string name) =>
        [.. from line in Journal("thinkingdata") where (string?)line["name"] == name select line["properties"]!.AsObject()];

    static string Shorten(JsonObject map) =>
        MemberName().Replace(map.ToJsonString(), "$1:").Replace('"', '\'').Replace("\\u0022", "\"");

    [GeneratedRegex("\"(\\w+)\":")]
    private static partial Regex MemberName();
}
