using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Hollowfen.Engine;

/// <summary>The text of a preference file: <c>{"ints": {…}, "floats": {…}, "strings": {…}}</c>.</summary>
internal static class PreferenceJson
{
    private static readonly (string Name, PreferenceKind Kind)[] Sections =
    [
        ("ints", PreferenceKind.Int),
        ("floats", PreferenceKind.Float),
        ("strings", PreferenceKind.String),
    ];

    public static void Write(List<KeyValuePair<string, Preference>> values, IBufferWriter<byte> output)
    {
        using var json = new Utf8JsonWriter(output, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (name, kind) in Sections)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in values)
            {
                if (value.Kind == kind)
                    WriteValue(json, key, value);
            }

            json.WriteEndObject();
        }

        json.WriteEndObject();
    }

    /// <summary>The values of a file, or null when it is no preference file.</summary>
    public static Dictionary<string, Preference>? Parse(ReadOnlyMemory<byte> content)
    {
        // Some editors put a byte order mark in front.
        if (content.Span.StartsWith(Encoding.UTF8.Preamble))
            content = content[Encoding.UTF8.Preamble.Length..];

        try
        {
            using var document = JsonDocument.Parse(content);
            var values = new Dictionary<string, Preference>();
            foreach (JsonProperty section in document.RootElement.EnumerateObject())
            {
                PreferenceKind kind = Array.Find(Sections, known => section.NameEquals(known.Name)).Kind;
                if (kind == PreferenceKind.Missing)
                    return null;

                foreach (JsonProperty entry in section.Value.EnumerateObject())
                    values[entry.Name] = ReadValue(entry.Value, kind);
            }

            return values;
        }
        catch (Exception malformed) when (malformed is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static void WriteValue(Utf8JsonWriter json, string key, Preference value)
    {
        if (value.Kind == PreferenceKind.Int)
            json.WriteNumber(key, value.Int);
        else if (value.Kind == PreferenceKind.Float)
            json.WriteNumber(key, value.Float);
        else
            json.WriteString(key, value.Text);
    }

    // One value that does not fit its section must not cost the whole file. It is kept as text, for its reader to judge.
    private static Preference ReadValue(JsonElement value, PreferenceKind section) => (section, value.ValueKind) switch
    {
        (PreferenceKind.Int, JsonValueKind.Number) when value.TryGetInt32(out int whole) => Preference.Of(whole),
        (PreferenceKind.Float, JsonValueKind.Number) when value.TryGetSingle(out float real) && float.IsFinite(real) => Preference.Of(real),
        _ => Preference.Of(value.ToString()),
    };
}
