using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vemba.Client.Control.Purchases;

/// <summary>
/// What a money purchase carries through the platform: who it is for and who pays, so that neither a later visit to the store,
/// a restart nor another account's login can change them.
/// </summary>
public static class PurchasePayload
{
    private const string ReceiverKey = "ForWhom";
    private const string BuyerKey = "Buyer";

    /// <param name="receiver">A user name; empty for oneself.</param>
    /// <param name="buyer">The user name of the account that pays.</param>
    public static string Write(string receiver, string buyer) =>
        new JsonObject { [ReceiverKey] = receiver, [BuyerKey] = buyer }.ToJsonString();

    /// <summary>An older payload is the receiver's user name alone; its buyer is then empty, unknown.</summary>
    public static (string Receiver, string Buyer) Read(string payload)
    {
        if (!payload.StartsWith('{'))
            return (payload, "");

        try
        {
            var root = JsonElement.Parse(payload);
            return (Text(root, ReceiverKey), Text(root, BuyerKey));
        }
        catch (JsonException)
        {
            return (payload, "");
        }
    }

    private static string Text(JsonElement root, string key) =>
        root.ValueKind == JsonValueKind.Object && root.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()!
            : "";
}
