/*
 * Compares the text of the client's source code with the resources built into its assembly. Source
 * is read once and searched with regular expressions for looked-up texts and sprite names;
 * Translations and Pictures list what the assembly holds. The tests then take differences in both
 * directions, missing and unused, and AssertNone prints the leftovers, one per line. Since the
 * search works on plain text, a name has to stand in the code as a literal to be found.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using GetText;
using GetText.Loaders;
using Vemba.Client.CardGame.Cards;

namespace Vemba.Client.Tests.Look;

/// <summary>Holds the catalogs and the sprite library to what the source code asks of them.</summary>
public sealed partial class AssetTests
{
    private static readonly Assembly Client = typeof(Game).Assembly;

    /// <summary>
    /// The root folder comes from assembly metadata, which must hold exactly one RepositoryRoot
    /// entry. A project folder that does not exist is passed over.
    /// </summary>
    private static readonly string Source = string.Join('\n',
        from project in new[] { "Vemba.Client", "Vemba.Desktop" }
        let root = typeof(AssetTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "RepositoryRoot").Value!
        let folder = Path.Combine(root, "src", project)
        where Directory.Exists(folder)
        from file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
        select File.ReadAllText(file));

    [Theory]
    [InlineData("Turkish")]
    [InlineData("English")]
    public void A_catalog_has_every_text_that_is_looked_up_with_the_same_placeholders(string language)
    {
        var catalog = Translations(language);
        var missing = LookedUp().Where(text => !catalog.ContainsKey(text)).Select(text => $"missing: {text}");
        // Every plural form is checked. Sets are compared, so a translation may reorder or repeat
        // {0} and {1} but not drop or add one.
        var mismatched = catalog
            .Where(entry => entry.Value.Any(translation => !Placeholders(translation).SetEquals(Placeholders(entry.Key))))
            .Select(entry => $"placeholders differ: {entry.Key}");

        AssertNone([.. missing, .. mismatched]);
    }

    [Theory]
    [InlineData("İhaleyi aldığınız için, bu el boyunca eşinizin kağıtlarınıda siz kontrol edeceksiniz.", "eşinizin kağıtlarını da siz")]
    [InlineData("Extra Çevirme", "Ekstra Çevirme")]
    [InlineData("ÇİZ", "ÇİZ (12)")]
    [InlineData("Top 25", "İlk 25")]
    [InlineData("Satın AL", "Satın Al")]
    [InlineData("El izleyiciye açık", "El İzleyiciye Açık")]
    [InlineData("Bu oda da en az {0} en çok {1} VL'lik oyun kurabilirsiniz.", "Bu odada en az")]
    public void A_kept_key_shows_its_mended_Turkish(string key, string shown) =>
        Assert.Contains(shown, Assert.Single(Translations("Turkish")[key]), StringComparison.Ordinal);

    /// <summary>The forms that a Turkish player would read as slips, and one spelling of the words written in two ways.</summary>
    [Fact]
    public void No_Turkish_text_has_a_slip_of_spelling()
    {
        // These are patterns matched with case, so Vip counts as a slip while VIP passes.
        string[] slips = [@"[Şş]uan", @"Bu oda da", @"ister(?:mi|misiniz)", "üyelelik", @"vaya", @"ya da", @"[Bb]ir kaç",
            "Oynanılan", "Top 25", "İlk25", @"Satın AL", "VİP", @"Vip", "E-Posta", "Eposta", "ban'"];
        var shown = Translations("Turkish").Values.SelectMany(texts => texts);

        AssertNone([.. shown.Where(text => slips.Any(slip => Regex.IsMatch(text, slip))).Select(text => $"slip: {text}")]);
    }

    [Fact]
    public void No_translation_is_unused() => AssertNone([.. Translations("English").Keys.Except(LookedUp())]);

    [Fact]
    public void Every_sprite_name_has_a_picture()
    {
        var pictures = Pictures();
        // The part before the first hyphen is the group. A literal whose group has no picture is
        // taken for some other text and ignored.
        var groups = pictures.Select(name => name.Split('-')[0]).ToHashSet();
        var named = SpriteName().Matches(Source).Select(match => match.Groups[1].Value).Where(name => groups.Contains(name.Split('-')[0]));

        AssertNone([.. named.Except(pictures)]);
    }

    [Fact]
    public void No_picture_is_unused()
    {
        // Cards and suits are asked for by a name built from their parts.
        var suits = Enum.GetValues<CardSuit>().Where(suit => suit != CardSuit.None).ToList();
        // Gives 14 names for a suit: ranks 1 to 13 and the suit sign. They never appear whole in
        // the source, so they are excused from the search.
        var built = suits.SelectMany(suit => Enumerable.Range(1, 13).Select(rank => $"Card-{suit}-{rank}").Append($"Suit-{suit}"));

        AssertNone([.. Pictures().Except(built).Where(name => !Source.Contains($"\"{name}\"", StringComparison.Ordinal))]);
    }

    private static void AssertNone(List<string> found) => Assert.True(found.Count == 0, string.Join('\n', found));

    private static List<string> Pictures() =>
    [
        .. Client.GetManifestResourceNames().Where(name => name.StartsWith("Sprites/", StringComparison.Ordinal)).Select(name => name[8..]),
    ];

    private static Dictionary<string, string[]> Translations(string language) =>
        new Catalog(new MoAstPluralLoader(Client.GetManifestResourceStream("Languages/" + language)))
            .Translations.Where(entry => entry.Key.Length > 0).ToDictionary();

    private static HashSet<string> LookedUp() =>
        [.. Lookup().Matches(Source).Select(match => Regex.Unescape(string.Concat(match.Groups["piece"].Captures)))];

    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>The first argument of a look-up: one literal, or several joined by "+".</summary>
    [GeneratedRegex("""\b(?:_|_n|N_)\((?:\s*\+?\s*"(?<piece>(?:[^"\\]|\\.)*)")+""")]
    private static partial Regex Lookup();

    /// <summary>
    /// Matches bare numbers in braces; a placeholder with a format, such as {0:N0}, is not seen.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Needs a capitalised word and at least one hyphenated part inside the quotes:
    /// "Button-Green-2" matches, "E-Posta" does not, as its first part has no small letter.
    /// </summary>
    [GeneratedRegex("\"([A-Z][a-z]+(?:-[A-Z0-9]\\w*)+)\"")]
    private static partial Regex SpriteName();
}
