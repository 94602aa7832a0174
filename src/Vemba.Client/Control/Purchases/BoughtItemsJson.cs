using System.Text;
using System.Text.Json;

namespace Vemba.Client.Control.Purchases;

/// <summary>The stored form of waiting purchases: one is a JSON object, several are an array of them.</summary>
/// <remarks>
/// The four keys of a purchase are always written, and the buyer and the announcement only when they are known, so that an
/// older build reads what this one writes, and the other way round.
/// </remarks>
internal static class BoughtItemsJson
{
    public static string Write(IReadOnlyList<BoughtItemVO> purchases)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            if (purchases is [var only])
            {
                WriteOne(json, only);
            }
            else
            {
                json.WriteStartArray();
                foreach (var purchase in purchases)
                    WriteOne(json, purchase);
                json.WriteEndArray();
            }
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>A damaged record is left out, and costs none of the others.</summary>
    public static List<BoughtItemVO> Read(string text)
    {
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

    private static void WriteOne(Utf8JsonWriter json, BoughtItemVO purchase)
    {
        json.WriteStartObject();
        json.WriteString(nameof(BoughtItemVO.StoreId), purchase.StoreId);
        json.WriteString(nameof(BoughtItemVO.TransactionId), purchase.TransactionId);
        json.WriteString(nameof(BoughtItemVO.Receipt), purchase.Receipt);
        json.WriteString(nameof(BoughtItemVO.ForWhom), purchase.ForWhom);
        if (purchase.Buyer is not "")
            json.WriteString(nameof(BoughtItemVO.Buyer), purchase.Buyer);
        if (purchase.Announced)
            json.WriteBoolean(nameof(BoughtItemVO.Announced), true);
        json.WriteEndObject();
    }

    private static BoughtItemVO ReadOne(JsonElement record) => new()
    {
        StoreId = Text(record, nameof(BoughtItemVO.StoreId)),
        TransactionId = Text(record, nameof(BoughtItemVO.TransactionId)),
        Receipt = Text(record, nameof(BoughtItemVO.Receipt)),
        ForWhom = Text(record, nameof(BoughtItemVO.ForWhom)),
        Buyer = Text(record, nameof(BoughtItemVO.Buyer)),
        Announced = Value(record, nameof(BoughtItemVO.Announced)) is { ValueKind: JsonValueKind.True },
    };

    private static string Text(JsonElement record, string key) =>
        Value(record, key) is { ValueKind: JsonValueKind.String } value ? value.GetString()! : "";

    private static JsonElement? Value(JsonElement record, string key) =>
        record.ValueKind == JsonValueKind.Object && record.TryGetProperty(key, out var value) ? value : null;
}
