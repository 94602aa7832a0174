/*
 * Converts preferences between a dictionary and indented JSON. Write picks the JSON form from the
 * value's type, and ReadValue gets the type back from the form. Read reports unsuitable content as
 * a JsonException, which PreferenceFile answers by setting the file aside.
 */
using System.Globalization;
using System.Text.Json;

namespace Vemba.Desktop.Platform;

/// <summary>
/// Preferences as one JSON object. JSON has a single kind of number and no NaN, so a float is wrapped: <c>{ "float": "0.5" }</c>.
/// </summary>
internal static class PreferenceFormat
{
    private const string FloatKey = "float";

    /// <exception cref="JsonException">The bytes are anything else.</exception>
    public static Dictionary<string, object> Read(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        try
        {
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => ReadValue(entry.Value));
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or KeyNotFoundException or ArgumentException)
        {
            // Among the causes are a root that is no object, a number such as 1.5 that is no int,
            // a wrapper without its "float" entry and a key that occurs twice.
            throw new JsonException("Not a set of preferences.", error);
        }
    }

    public static void Write(Stream stream, Dictionary<string, object> values)
    {
        // Disposing the writer flushes it but leaves the stream open, so PreferenceFile can still
        // flush that to the disk.
        using var json = new Utf8JsonWriter(stream, new() { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                case int whole:
                    json.WriteNumber(key, whole);
                    break;
                case float real:
                    json.WriteStartObject(key);
                    // As a plain number, 1f would be written as 1 and come back as an int.
                    json.WriteString(FloatKey, real.ToString(CultureInfo.InvariantCulture));
                    json.WriteEndObject();
                    break;
                default:
                    json.WriteString(key, (string)value);
                    break;
            }
        }

        json.WriteEndObject();
    }

    /// <summary>
    /// The last case takes the wrapped float; true, null or an array also land there, and
    /// GetProperty throws for them.
    /// </summary>
    private static object ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number => value.GetInt32(),
        _ => float.Parse(value.GetProperty(FloatKey).GetString()!, CultureInfo.InvariantCulture),
    };
}
