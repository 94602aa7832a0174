/*
 * Runs the local server as a player's client would meet it, over real sockets, and also calls its
 * web part directly. The hosted tests start ServerHost on a temporary folder, while the path and
 * cookie tests go through Answer, which hands one request to a fresh WebSite without opening a
 * port. What the server writes lands under _folder, where the tests look for it, and Dispose
 * removes the folder after a test.
 */
using System.Net;
using System.Text.Json.Nodes;
using SkiaSharp;
using Vemba.LocalServer.Hosting;
using Vemba.LocalServer.Web;
using Vemba.Net.Transport;

namespace Vemba.LocalServer.Tests;

public sealed class WebTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly StrictLog _log = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task A_hosted_server_is_found_through_its_configuration_serves_a_picture_and_files_a_report()
    {
        await using var host = await ServerHost.StartAsync(new ServerOptions(_folder.Path), _log);
        using var http = new HttpClient();
        var config = JsonNode.Parse(await http.GetStringAsync(host.ConfigUrl))!;
        var root = (string)config["root_path"]!;

        using var client = new ServerClient(new TcpConnector(_log), TimeProvider.System, _log);
        var login = new LoginRequest("tjs", "", (string)config["zone"]!, new() { { "isGuest", true } });
        client.AddEventListener<ConnectionEvent>(_ => client.Send(login));
        client.Connect((string)config["host"]!, (int)config["port"]!);
        // ProcessEvents has to be called again and again here, because the listener that sends the
        // login runs from it. MySelf stays null until the login has been answered.
        Assert.True(SpinWait.SpinUntil(() => { client.ProcessEvents(); return client.MySelf is not null; }, TimeSpan.FromSeconds(30)));

        var avatar = $"{root}users/{client.MySelf!.Name}/images/avatar/{client.MySelf.Variables.GetUtfString("userPhoto")}";
        using var picture = SKBitmap.Decode(await http.GetByteArrayAsync($"{avatar}.jpg"));
        using var thumbnail = SKBitmap.Decode(await http.GetByteArrayAsync($"{avatar}_thumb.jpg"));
        Assert.Equal((192, 96), (picture.Width, thumbnail.Width));

        await http.PostAsync($"{root}php/support.php", new ByteArrayContent([1, 2, 3]) { Headers = { ContentType = new("image/jpeg") } });
        // Both posts go through one HttpClient, which keeps cookies between calls. The picture
        // goes first, yet it has to end up beside the text under the same base name.
        await http.PostAsync($"{root}php/support.php", new FormUrlEncodedContent([new("topic", "Hata"), new("message", "Çanak & şans")]));
        var text = Directory.GetFiles(_folder["reports"], "*.txt").Single();
        Assert.Contains("Çanak & şans", await File.ReadAllTextAsync(text));
        Assert.Equal([1, 2, 3], await File.ReadAllBytesAsync(Path.ChangeExtension(text, "jpg")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_start_on_a_taken_port_fails_and_frees_its_folder(bool web)
    {
        await using var first = await ServerHost.StartAsync(new ServerOptions(_folder["first"]), _log);
        var options = new ServerOptions(_folder["second"]);
        // Just one of the two ports collides in a run; the other is passed as 0, so it cannot be
        // the cause of the failure.
        var (port, webPort) = web ? (0, first.ConfigUrl.Port) : (first.Port, 0);

        await Assert.ThrowsAsync<IOException>(() => ServerHost.StartAsync(options, _log, port, webPort));

        // Starting again on the same folder works only if the failed start has let go of it.
        await using var second = await ServerHost.StartAsync(options, _log);
    }

    [Theory]
    [InlineData("accounts.json")]
    [InlineData("users/1/images/avatar/..%2F..%2Faccounts.jpg")]
    [InlineData("users/1/images/avatar/tile999.jpg")]
    [InlineData("users/1/images/avatar/.jpg")]
    public void Nothing_else_is_served(string path) =>
        Assert.Equal(HttpStatusCode.NotFound, Answer(new(HttpMethod.Get, new Uri($"http://localhost/{path}"))).Status);

    [Fact]
    public void A_cookie_cannot_steer_a_report_out_of_its_folder()
    {
        Answer(new(HttpMethod.Post, new Uri("http://localhost/php/support.php")) { Cookie = "report=../out", Body = [.. "message=x"u8] });

        // The whole tree is searched, because "../out" taken from the reports folder would land
        // one level up, still inside the temporary folder, and would then fail the comparison
        // below.
        var written = Directory.GetFiles(_folder.Path, "*", SearchOption.AllDirectories).Single();
        Assert.Equal(_folder["reports"], Path.GetDirectoryName(written));
    }

    private SiteResponse Answer(SiteRequest request) => new WebSite(_folder.Path, gamePort: 1, TimeProvider.System).Answer(request);
}
