using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tesselor.Framework;

/// <summary>Any object as JSON, for the log. It works by reflection, so ask only while the log is on.</summary>
static class LogJson
{
    static readonly JsonSerializerOptions line = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    static readonly JsonSerializerOptions indented = new(line) { WriteIndented = true };

    public static string Line(object? value) => JsonSerializer.Serialize(value, line);

    public static string Indented(object? value) => JsonSerializer.Serialize(value, indented);
}
