/*
 * Checks the HTTP client against a bare TCP listener on the loopback address, so that the exact
 * lines sent and received are known. A test starts a request, lets AnswerAsync accept it and write
 * a raw answer, and only then awaits the response. Failures are expected in the response's Error,
 * not as exceptions.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vemba.Desktop.Platform;

namespace Vemba.Desktop.Tests;

public sealed class HttpWebTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free one; Url reads it back after Start.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);
    private readonly HttpWeb _web = new();

    public HttpWebTests() => _server.Start();

    private string Url => $"http://{_server.LocalEndpoint}/page";

    public void Dispose()
    {
        _web.Dispose();
        _server.Dispose();
    }

    [Fact]
    public async Task Headers_and_bodies_go_both_ways_and_no_cookie_is_kept()
    {
        var headers = new Dictionary<string, string> { ["Content-Type"] = "text/plain", ["Cookie"] = "mine=1" };
        // Not awaited yet: the answer comes from this same method, so waiting here would never end
        // before the timeout.
        var posting = _web.SendAsync(new(Url) { Body = "hello\n"u8.ToArray(), Headers = headers });
        var posted = await AnswerAsync("200 OK\r\nSet-Cookie: session=7; Path=/\r\n\r\nwelcome", until: "hello");
        var response = await posting;

        Assert.Superset(new HashSet<string> { "POST /page HTTP/1.1", "Content-Type: text/plain", "Cookie: mine=1" }, posted);
        // The header is found although its name is asked for in another case.
        Assert.Equal((null, "session=7; Path=/"), (response.Error, response.Header("set-cookie")));
        Assert.Equal("welcome"u8.ToArray(), response.Body);

        // The second request must carry neither the server's session cookie nor the one the caller
        // gave the first.
        var getting = _web.SendAsync(new(Url));
        Assert.DoesNotContain(await AnswerAsync("200 OK\r\n\r\n"), line => line.StartsWith("Cookie", StringComparison.Ordinal));
        await getting;
    }

    /// <summary>
    /// In turn: an error status, 21 bytes where 10 are allowed, 3 bytes where 9 were announced, and
    /// a redirect away from HTTP.
    /// </summary>
    [Theory]
    [InlineData("404 Not Found\r\n\r\n")]
    [InlineData("200 OK\r\n\r\nlonger than ten bytes")]
    [InlineData("200 OK\r\nContent-Length: 9\r\n\r\ncut")]
    [InlineData("302 Found\r\nLocation: file:///etc/passwd\r\n\r\n")]
    public async Task A_bad_answer_is_an_error(string answer)
    {
        var getting = _web.SendAsync(new(Url) { MaxResponseBytes = 10 });
        await AnswerAsync(answer);

        Assert.NotNull((await getting).Error);
    }

    /// <summary>
    /// The listener lets the connection open, but no one accepts it or answers.
    /// </summary>
    [Fact]
    public async Task A_silent_server_times_out() =>
        Assert.Contains("timed out", (await _web.SendAsync(new(Url) { Timeout = TimeSpan.FromMilliseconds(50) })).Error);

    [Fact]
    public async Task Another_scheme_or_a_smuggled_header_is_never_sent()
    {
        // The line break in the value would start a second header if it were written as it is.
        var smuggled = new Dictionary<string, string> { ["Cookie"] = "a\r\nHost: elsewhere" };

        Assert.NotNull((await _web.SendAsync(new($"ftp://{_server.LocalEndpoint}/"))).Error);
        Assert.NotNull((await _web.SendAsync(new(Url) { Headers = smuggled })).Error);
        // No connection is waiting, so both requests failed before reaching the server.
        Assert.False(_server.Pending());
    }

    /// <summary>Answers one request and returns its lines.</summary>
    private async Task<HashSet<string>> AnswerAsync(string answer, string until = "")
    {
        // Disposing the client closes the connection, which marks the end of a body sent without a
        // length.
        using var client = await _server.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        var lines = new HashSet<string>();
        // Stops at the blank line after the headers by default, or at the given body line, which
        // needs its line break to be read. The stopping line is not returned.
        while (await reader.ReadLineAsync() is { } line && line != until)
            lines.Add(line);
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 " + answer));
        return lines;
    }
}
