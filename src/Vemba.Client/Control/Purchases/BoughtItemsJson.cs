/*
 * Turns waiting purchases into the text that PendingPurchases keeps under its key, and back into a
 * list. Reading is lenient: it checks each record by itself and returns a list even for unusable
 * text.
 */
using System.Text.Json;

namespace Vemba.Client.Control.Purchases;

/// <summary>The stored form of waiting purchases: one is a JSON object, several are an array of them.</summary>
internal static class BoughtItemsJson
{
    public static string Write(IReadOnlyList<BoughtItemVO> purchases) =>
        purchases is [var only]
            ? JsonSerializer.Serialize(only, StoredJson.Default.BoughtItemVO)
            : JsonSerializer.Serialize(purchases, StoredJson.Default.IReadOnlyListBoughtItemVO);

    /// <summary>A damaged record is left out, and costs none of the others.</summary>
    public static List<BoughtItemVO> Read(string text)
    {
        // Only text that is not JSON at all ends in the catch and gives an empty list. A record
        // that parses but lacks its store id, transaction id or receipt is filtered out alone.
        try
        {
            var root = JsonElement.Parse(text);
            JsonElement[] records = root.ValueKind == JsonValueKind.Array ? [.. root.EnumerateArray()] : [root];
            return [.. records.Select(ReadOne).Where(purchase => purchase is { StoreId: not "", TransactionId: not "", Receipt: not "" })];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private static BoughtItemVO ReadOne(JsonElement record) => new()
    {
        StoreId = Text(record, nameof(BoughtItemVO.StoreId)),
        TransactionId = Text(record, nameof(BoughtItemVO.TransactionId)),
        Receipt = Text(record, nameof(BoughtItemVO.Receipt)),
        ForWhom = Text(record, nameof(BoughtItemVO.ForWhom)),
    };

    /// <summary>
    /// A missing key, a number or a null all read as empty, so a StoreId of 5 drops its record,
    /// while an empty ForWhom is valid.
    /// </summary>
    private static string Text(JsonElement record, string key) =>
        record.ValueKind == JsonValueKind.Object && record.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()!
            : "";
}
