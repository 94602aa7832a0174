namespace Vemba.Client.Screens.Store.Purchase;

/// <summary>What the server's product list says of one product of the store.</summary>
/// <param name="Price">In money, ready to show.</param>
public sealed record ProductListing(string Id, string Name, string Price, int GemPrice)
{
    private const string ListKey = "pl";

    /// <summary>A reply that the gift store asked for may lack the store's list.</summary>
    public static bool AreIn(ServerObject reply) => reply.GetArray(ListKey) is not null;

    public static IEnumerable<ProductListing> ReadAll(ServerObject? reply) =>
        from entry in reply?.GetArray(ListKey) ?? []
        let row = entry.AsObject()
        where row is not null
        select new ProductListing(
            row.GetUtfString("product_id") ?? "",
            row.GetUtfString("product_name")?.Replace(@"\n", "\n", StringComparison.Ordinal) ?? "",
            row.GetUtfString("price") ?? "",
            row.GetInt("gem_price"));
}
