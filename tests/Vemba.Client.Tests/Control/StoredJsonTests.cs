/*
 * Reads stored JSON texts into records and writes them again, expecting the same text character
 * for character.
 */
using Vemba.Client.Control;
using Vemba.Client.Control.Purchases;

namespace Vemba.Client.Tests.Control;

/// <summary>Records as the earlier, reflection-based writer stored them: escapes, a null and both forms of the purchases.</summary>
public sealed class StoredJsonTests
{
    private const string Portal = """{"Id":null,"Username":"Ay\u015Fe\u002B\u003C1\u003E","Password":"p\u0022\u015F\u0026\u0027\\"}""";
    private const string Purchase = """{"StoreId":"gem1","TransactionId":"t1","Receipt":"{\u0022r\u0022:\u0022\u00FC\u002B\u0022}","ForWhom":""}""";
    private const string Gift = """{"StoreId":"gem1","TransactionId":"t1","Receipt":"{\u0022r\u0022:\u0022\u00FC\u002B\u0022}","ForWhom":"\u0130pek"}""";

    /// <summary>
    /// ForWhom is left at its default, which has to equal the empty string in the stored purchase
    /// for the comparison to hold.
    /// </summary>
    private static readonly BoughtItemVO Bought = new() { StoreId = "gem1", TransactionId = "t1", Receipt = """{"r":"ü+"}""" };

    [Fact]
    public void A_stored_portal_login_reads_back_and_is_written_alike()
    {
        var record = System.Text.Json.JsonSerializer.Deserialize(Portal, StoredJson.Default.KelvarinLoginRequestVO)!;

        Assert.Equal((null, "Ayşe+<1>", "p\"ş&'\\"), (record.Id, record.Username, record.Password));
        Assert.Equal(Portal, System.Text.Json.JsonSerializer.Serialize(record, StoredJson.Default.KelvarinLoginRequestVO));
    }

    /// <summary>
    /// One purchase is stored as a bare object and two as an array, so Write must choose the form
    /// by the number of purchases and Read must accept both.
    /// </summary>
    public static TheoryData<string, BoughtItemVO[]> StoredPurchases => new()
    {
        { Purchase, [Bought] },
        { $"[{Purchase},{Gift}]", [Bought, Bought with { ForWhom = "İpek" }] },
    };

    [Theory]
    [MemberData(nameof(StoredPurchases))]
    public void Stored_purchases_read_back_and_are_written_alike(string stored, BoughtItemVO[] purchases)
    {
        Assert.Equal(purchases, BoughtItemsJson.Read(stored));
        Assert.Equal(stored, BoughtItemsJson.Write(purchases));
    }
}
