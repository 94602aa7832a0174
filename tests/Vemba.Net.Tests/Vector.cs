/*
 * Loads the protocol's example frames from a JSON fixture and rebuilds the payload each one
 * encodes. Read turns an entry into a Vector; Value picks the ServerValue type from the entry's
 * tag and calls itself through Array and Object for nested data. Tests fetch a vector with Named
 * and use its raw Frame or its Message.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Vemba.Net.Protocol;

namespace Vemba.Net.Tests;

/// <summary>A frame known to be right, with the payload it stands for.</summary>
internal sealed record Vector(string Name, bool IsFromServer, byte[] Frame, ServerValue Payload)
{
    /// <summary>
    /// Read once, when the type is first used; a malformed entry therefore fails every test that
    /// touches a vector.
    /// </summary>
    public static IReadOnlyList<Vector> All { get; } =
        [.. JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "vectors.json")))!.AsArray().Select(Read!)];

    public ServerMessage Message => ServerMessage.FromPayload(Payload);

    /// <summary>
    /// The prefix must fit exactly one name, as Single throws on none and on several.
    /// </summary>
    public static Vector Named(string start) => All.Single(vector => vector.Name.StartsWith(start, StringComparison.Ordinal));

    private static Vector Read(JsonNode node) => new(
        Text(node["name"]),
        Text(node["direction"]) == "server->client",
        Convert.FromHexString(Text(node["hex"]) + Text(node["hexTail"])),
        Value(node["decoded"]));

    private static ServerValue Value(JsonNode? typed)
    {
        // Each value is an object with one property, named after its type: {"int": 5} gives an int
        // of 5. Single throws if there are more.
        var (type, node) = typed!.AsObject().Single();
        return type switch
        {
            "null" => ServerValue.Null,
            "bool" => (bool)node!,
            "byte" => (byte)node!,
            "short" => (short)node!,
            "int" => (int)node!,
            "long" => Long(node),
            "float" => (float)node!,
            "double" => (double)node!,
            "string" => Text(node),
            "text" => new ServerText(Text(node)),
            "bool[]" => Elements<bool>(node),
            "byte[]" => Elements<byte>(node),
            "short[]" => Elements<short>(node),
            "int[]" => Elements<int>(node),
            "long[]" => node!.AsArray().Select(Long).ToArray(),
            "float[]" => Elements<float>(node),
            "double[]" => Elements<double>(node),
            "string[]" => Elements<string>(node),
            "array" => Array(node!.AsArray()),
            "object" => Object(node!.AsObject()),
            _ => throw new InvalidDataException(type),
        };
    }

    private static ServerArray Array(JsonArray values) => [.. values.Select(Value)];

    private static ServerObject Object(JsonObject entries)
    {
        var result = new ServerObject();
        foreach (var (key, value) in entries)
            result.Add(key, Value(value));
        return result;
    }

    private static T[] Elements<T>(JsonNode? node) => [.. node!.AsArray().GetValues<T>()];

    /// <summary>
    /// Longs are strings in the fixture, so no digits are lost to tools that read JSON numbers as
    /// doubles.
    /// </summary>
    private static long Long(JsonNode? node) => long.Parse(Text(node), CultureInfo.InvariantCulture);

    /// <summary>
    /// Long strings can be shortened: {"repeat": "ab", "count": 3} gives "ababab". A missing node
    /// gives "", which lets an entry omit hexTail.
    /// </summary>
    private static string Text(JsonNode? node) =>
        node is JsonObject ? string.Concat(Enumerable.Repeat(Text(node["repeat"]), (int)node["count"]!)) : (string?)node ?? "";
}
