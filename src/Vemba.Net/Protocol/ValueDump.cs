using System.Globalization;

namespace Vemba.Net.Protocol;

/// <summary>Writes values as text for logs, leaving out passwords, tokens, receipts and what people wrote.</summary>
internal static class ValueDump
{
    private const string Hidden = "***";

    public static string Of(ServerValue value) => Of(value.Raw, depth: 0);

    private static string Of(object? raw, int depth) => raw switch
    {
        null => "null",
        ServerText text => text.Value,
        byte[] bytes => $"({bytes.Length} bytes)",
        ServerObject or ServerArray when depth >= WireLimits.MaxDepth => "…",
        ServerObject entries => $"{{{string.Join(", ", entries.Select(entry => OfEntry(entry.Key, entry.Value, depth + 1)))}}}",
        ServerArray values => OfList(values.Select(value => value.Raw), depth + 1),
        Array elements => OfList(elements.Cast<object>(), depth + 1),
        _ => Convert.ToString(raw, CultureInfo.InvariantCulture) ?? "",
    };

    private static string OfList(IEnumerable<object?> elements, int depth) =>
        $"[{string.Join(", ", elements.Select(element => Of(element, depth)))}]";

    private static string OfEntry(string key, ServerValue value, int depth) =>
        $"{key}: {(IsSecret(key, value) ? Hidden : Of(value.Raw, depth))}";

    private static bool IsSecret(string key, ServerValue value) =>
        Mentions(key, "pass") || Mentions(key, "token") || Mentions(key, "receipt")
        || (value.AsUtfString() is not null && (IsShortSecretKey(key) || IsWords(key)));

    // Sign-up sends its passwords under "p" and "r", a purchase its receipt under "r", a device its push token under "t", and a
    // Facebook login its access token as the user name. Elsewhere those letters hold numbers and objects, which are shown.
    private static bool IsShortSecretKey(string key) =>
        key is "p" or "r" or "t" or WireKey.UserName or WireKey.Password or WireKey.SessionToken;

    // An inbox message and a marquee line are somebody's words.
    private static bool IsWords(string key) => key is "message" or "m";

    private static bool Mentions(string key, string word) => key.Contains(word, StringComparison.OrdinalIgnoreCase);
}
