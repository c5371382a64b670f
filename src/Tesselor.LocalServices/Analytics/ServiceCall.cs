using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tesselor.LocalServices;

/// <summary>A call on an analytics service. It crosses threads, so nobody may change its details afterwards.</summary>
sealed record ServiceCall(string Service, DateTimeOffset Time, string Name, Details Details)
{
    public ReadOnlySpan<byte> ToJsonLine()
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            json.WriteString("time", Time);
            json.WriteString("call", Name);
            WriteMembers(json, Details);
            json.WriteEndObject();
        }

        line.Write("\n"u8);
        return line.WrittenSpan;
    }

    static void WriteMembers(Utf8JsonWriter json, Details members)
    {
        foreach (var (name, value) in members)
        {
            if (value is null || value is float or double && !double.IsFinite(Convert.ToDouble(value, null)))
                continue;
            json.WritePropertyName(name);
            WriteValue(json, value);
        }
    }

    static void WriteValue(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case int or long:
                json.WriteRawValue(Text(value));
                break;
            case float or double:
                // A fraction keeps its point, so that a reader can tell it from a whole number.
                var number = Text(value);
                json.WriteRawValue(number.Contains('.') || number.Contains('E') ? number : number + ".0");
                break;
            case DateTime date:
                json.WriteStringValue(date);
                break;
            case Details members:
                json.WriteStartObject();
                WriteMembers(json, members);
                json.WriteEndObject();
                break;
            case string[] texts:
                json.WriteStartArray();
                Array.ForEach(texts, json.WriteStringValue);
                json.WriteEndArray();
                break;
            default:
                json.WriteStringValue(Text(value));
                break;
        }
    }

    static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
