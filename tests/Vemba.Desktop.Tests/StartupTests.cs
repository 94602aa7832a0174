/*
 * Covers the steps before the game runs: parsing the command line, reading the settings file,
 * taking the data folder and starting the local server. Parse and ReadSettings wrap the real entry
 * points, the latter by way of a file in the temporary folder. Whatever goes wrong must surface as
 * a StartupException with a message of one line, which AssertRefused checks for all of these
 * steps.
 */
using Vemba.Client.Control.Login;
using Vemba.Client.Frame.Startup;
using Vemba.Desktop.Platform;
using Vemba.Desktop.Startup;

namespace Vemba.Desktop.Tests;

[Collection(nameof(SOManager))]
public sealed class StartupTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// With no address the sandbox is on. An address turns it off, even one on this machine, unless
    /// --sandbox asks for it.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("--config-url http://127.0.0.1:8080/config.json", false)]
    [InlineData("--config-url http://localhost/config.json --sandbox", true)]
    [InlineData("--config-url https://example.com/config.json", false)]
    public void The_sandbox_is_on_for_the_local_server_or_by_request_on_this_machine(string args, bool expected) =>
        Assert.Equal(expected, Parse(args)!.UsesSandbox);

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--language de", "tr or en")]
    [InlineData("--config-url file:///etc/passwd", "http")]
    [InlineData("--sandbox --config-url http://127.0.0.1.example.com/", "this machine")]
    [InlineData("--sandbox --config-url http://localhost@example.com/", "this machine")]
    public void A_bad_argument_is_refused_in_one_line(string args, string mentions) => AssertRefused(() => Parse(args), mentions);

    [Fact]
    public void Help_is_written_and_starts_no_game()
    {
        var output = new StringWriter();

        // Null options tell the caller that there is no game to start.
        Assert.Null(CommandLine.Parse(["--help"], output));
        Assert.Contains("--config-url", output.ToString());
    }

    [Theory]
    [InlineData("--language en", SOManager.KelvarinLanguage.English)]
    [InlineData("--software", SOManager.KelvarinLanguage.Turkish)]
    public void The_language_option_wins_over_the_settings(string args, SOManager.KelvarinLanguage expected)
    {
        // The file says Turkish in both cases. Only the first argument names a language, so the
        // second must leave the file's choice, and the address passed in ends up as ConfigURL.
        var settings = Parse(args)!.ApplyTo(ReadSettings("""{ "LANGUAGE": "Turkish" }"""), new("http://127.0.0.1:1/config.json"));

        Assert.Equal((expected, "http://127.0.0.1:1/config.json"), (settings.LANGUAGE, settings.ConfigURL));
    }

    [Fact]
    public void The_shipped_settings_are_valid()
    {
        var settings = SettingsFile.Read(Path.Combine(AppContext.BaseDirectory, SettingsFile.Name));

        Assert.NotEmpty(settings.PlaceholderPassword);
        Assert.Equal(settings.PlaceholderPassword, settings.CustomLoginInfo.Password);
    }

    [Fact]
    public void Settings_that_are_left_out_keep_their_defaults()
    {
        // The text also tries what a strict reader would refuse: a comment, a trailing comma, a
        // key in other case, and a number and a truth value written as strings.
        var settings = ReadSettings("""
            // Written by hand, as such a file may be.
            { "CachedConfig": { "port": 1234 }, "DefaultHost": "example.com", "placeholderPassword": "pp",
              "CustomLoginInfo": { "Id": "7", "Type": "guest" }, "VERSION_ANDROID": "3", "UseCustomLogin": "True", "RadioStation": null, }
            """);

        // Only the port of CachedConfig is given. Its host comes from DefaultHost, while its
        // root_path and the whole of CustomConfig keep their defaults.
        Assert.Equal(("example.com:1234/Vembalux", "http://127.0.0.1/vembalux/"), (settings.CachedConfig.ToString(), settings.CachedConfig.root_path));
        Assert.Equal("127.0.0.1:9933/Vembalux", settings.CustomConfig.ToString());
        Assert.Equal((LoginType.GUEST, "7", "2", "pp"), (settings.CustomLoginInfo.Type, settings.CustomLoginInfo.Id, settings.CustomLoginInfo.Username, settings.CustomLoginInfo.Password));
        // A null in the file must give RadioStation its default of an empty string and not null.
        Assert.Equal((3, true, true, ""), (settings.VERSION_ANDROID, settings.UseCustomLogin, settings.UseCachedConfigWhenFailedToLoad, settings.RadioStation));
    }

    /// <summary>
    /// Beside broken JSON and wrong types, these cover misspelt keys, which must not be passed over
    /// in silence, numbers that stand for no language, and ports just outside 1 to 65535. The lists
    /// with commas matter because Enum.Parse accepts them and combines the values into one, which
    /// may happen to be a defined value.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{ "LANGUAGE": """)]
    [InlineData("""{ "VERSION_ANDROID": "new" }""")]
    [InlineData("""{ "VERSOIN": 1 }""")]
    [InlineData("""{ "CachedConfig": { "prot": 1 } }""")]
    [InlineData("""{ "CachedConfig": { "port": 1.5 } }""")]
    [InlineData("""{ "CachedConfig": "127.0.0.1" }""")]
    [InlineData("""{ "LANGUAGE": "Klingon" }""")]
    [InlineData("""{ "UseCustomLogin": [true] }""")]
    [InlineData("""{ "LANGUAGE": "7" }""")]
    [InlineData("""{ "LANGUAGE": "-1" }""")]
    [InlineData("""{ "LANGUAGE": "Turkish,English" }""")]
    [InlineData("""{ "LANGUAGE": "Auto, Turkish" }""")]
    [InlineData("""{ "CustomLoginInfo": { "Type": "GUEST,KELVARIN" } }""")]
    [InlineData("""{ "CachedConfig": { "port": 0 } }""")]
    [InlineData("""{ "CustomConfig": { "port": 65536 } }""")]
    [InlineData("""{ "CustomConfig": { "port": -9933 } }""")]
    public void Malformed_settings_are_refused_in_one_line(string json) => AssertRefused(() => ReadSettings(json), SettingsFile.Name);

    /// <summary>
    /// The number 2 and the name with spaces and in lower case both mean English. The second text
    /// gives no port for CustomConfig, so 9933 is its default.
    /// </summary>
    [Theory]
    [InlineData("""{ "LANGUAGE": "2", "CachedConfig": { "port": 1 }, "CustomConfig": { "port": 65535 } }""", 1, 65535)]
    [InlineData("""{ "LANGUAGE": " english ", "CachedConfig": { "port": "9934" } }""", 9934, 9933)]
    public void An_enumerated_value_may_be_its_name_or_its_number_and_a_port_any_from_1_to_65535(string json, int cached, int custom)
    {
        var settings = ReadSettings(json);

        Assert.Equal(
            (SOManager.KelvarinLanguage.English, cached, custom), (settings.LANGUAGE, settings.CachedConfig.port, settings.CustomConfig.port));
    }

    [Fact]
    public void Missing_settings_are_refused_in_one_line() => AssertRefused(() => SettingsFile.Read(_folder[SettingsFile.Name]), SettingsFile.Name);

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time()
    {
        using (DataFolder.Open(_folder.Path))
            AssertRefused(() => DataFolder.Open(_folder.Path), "already using");

        // Opening works again only because the using block above has let the folder go.
        using var again = DataFolder.Open(_folder.Path);
        // The folder is in use at this point too, but the path given is another one, so the
        // complaint must be about the path itself.
        AssertRefused(() => DataFolder.Open(_folder["game.lock"]), "cannot be used");
    }

    [Fact]
    public void Each_deployment_keeps_its_stored_logins_and_purchases_to_itself()
    {
        // Null stands for no address. Two of the others share a host and differ in path, so
        // telling deployments apart by host alone would fail.
        string?[] deployments = [null, "https://a.example/config.json", "https://b.example/config.json", "https://a.example/beta.json"];

        Assert.Distinct(deployments.SelectMany(StoresOf));
        // The query is no part of a deployment's identity: "?fresh=1" must lead to the same
        // stores.
        Assert.Equal(StoresOf(deployments[1]), StoresOf(deployments[1] + "?fresh=1"));

        string[] StoresOf(string? url)
        {
            // The folder must be closed before the next call, since it can be open only once at a
            // time.
            using var folder = DataFolder.Open(_folder.Path, url is null ? null : new(url));
            return [folder.PreferencesFile, folder.Secrets];
        }
    }

    [Fact]
    public async Task The_local_server_serves_its_configuration_and_keeps_a_second_one_out()
    {
        using var web = new HttpWeb();
        using var first = new Deployment(new(), _folder.Path, NullLogger.Instance);
        // Waiting here before the second deployment is made ensures that the first one already has
        // the folder.
        var url = first.WaitForConfigUrl();
        using var second = new Deployment(new(), _folder.Path, NullLogger.Instance);

        Assert.Null((await web.SendAsync(new(url.AbsoluteUri))).Error);
        // Making the second deployment does not throw; the refusal comes from waiting for its
        // address.
        AssertRefused(second.WaitForConfigUrl, "already using");
    }

    private static LaunchOptions? Parse(string args) =>
        CommandLine.Parse(args.Split(' ', StringSplitOptions.RemoveEmptyEntries), TextWriter.Null);

    private static void AssertRefused(Func<object?> start, string mentions)
    {
        // Assert.Throws wants exactly this type, so any other exception that escapes from startup
        // fails the test.
        var message = Assert.Throws<StartupException>(start).Message;
        Assert.Contains(mentions, message);
        Assert.DoesNotContain('\n', message);
    }

    private StartupSettings ReadSettings(string json)
    {
        File.WriteAllText(_folder[SettingsFile.Name], json);
        return SettingsFile.Read(_folder[SettingsFile.Name]);
    }
}
