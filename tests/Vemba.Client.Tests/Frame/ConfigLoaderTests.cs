/*
 * Checks how the connection settings are read from a downloaded document, and when they are
 * downloaded again. The constructor sets the default host on the shared world before a test builds
 * its driver on it. The fake web's Intercept supplies the response, and one step of the game lets
 * the load finish.
 */
using System.Text;
using Vemba.Client.Frame.ConfigLoader;
using Vemba.Testing.Fakes;

namespace Vemba.Client.Tests.Frame;

public sealed class ConfigLoaderTests : IDisposable
{
    private const string FallBack = "default.example:9933/Vembalux";

    private readonly TestWorld _world = new();

    public ConfigLoaderTests() => _world.Settings = _world.Settings with { DefaultHost = "default.example" };

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("""{"host": "a.example", "port": 7, "zone": "Z", "isWeb": true}""", null, "a.example:7/Z")]
    [InlineData("\uFEFF{\"zone\": \"Z\"}", null, "default.example:9933/Z")]
    [InlineData("""{"zone": "Z"}""", "NotFound", FallBack)]
    [InlineData("""{"port": "many"}""", null, FallBack)]
    [InlineData("""{"zone": null}""", null, FallBack)]
    [InlineData("null", null, FallBack)]
    [InlineData("<html>", null, FallBack)]
    public void A_document_is_read_with_defaults_and_an_unreadable_one_gives_the_fall_back(string body, string? error, string expected)
    {
        _world.Web.Intercept = _ => new(Encoding.UTF8.GetBytes(body), error);
        using var game = new GameDriver(_world);
        game.Step();

        Assert.Equal(expected, game.Get<IConfigLoaderService>().Config?.ToString());
    }

    [Fact]
    public void Only_a_forced_load_or_another_address_downloads_again_and_the_other_address_changes_nothing()
    {
        using var game = new GameDriver(_world);
        game.Step();
        var loader = game.Get<IConfigLoaderService>();
        // Installed after the first load, so the port tells the source: 9933 is the stored config,
        // 1 a new download from the usual address, 2 the other address.
        _world.Web.Intercept = request => new(Encoding.UTF8.GetBytes($$"""{"port": {{(request.Url == FakeWeb.ConfigUrl ? 1 : 2)}}}"""));
        List<int> ports = [];

        loader.Load().Then(config => ports.Add(config.port));
        loader.Load(force: true).Then(config => ports.Add(config.port));
        loader.Load("http://localhost/other.json", force: false).Then(config => ports.Add(config.port));
        game.Step();

        Assert.Equal([9933, 1, 2], ports);
        Assert.Equal(1, loader.Config?.port);
    }
}
