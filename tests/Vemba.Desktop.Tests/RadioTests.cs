/*
 * Serves hand-written HTTP answers from a TcpListener to a StreamRadio whose sound goes to a raw
 * file, where DiskAudio.Loudest measures its peak. The constructor starts the listener and names
 * the file before it starts the audio system. A test calls Play, lets BroadcastAsync answer the
 * connection in the background, and then polls the file or the log under a time limit, because
 * streaming goes on beside the test.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.Logging;
using Vemba.Desktop.Audio;

namespace Vemba.Desktop.Tests;

/// <summary>Plays a station on the loopback. Tone.mp3 is half a second of a 440 Hz sine at half of full scale.</summary>
[Collection(nameof(DiskAudio))]
public sealed class RadioTests : IDisposable
{
    private const string Found = "HTTP/1.1 200 OK\r\nContent-Type: audio/mpeg\r\nConnection: close\r\n\r\n";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly byte[] Tone = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Tone.mp3"));

    private readonly TempFolder _folder = new();
    /// <summary>
    /// Port 0 lets the system pick a free port, which LocalEndpoint tells once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener _station = new(IPAddress.Loopback, 0);
    private readonly Complaints _log = new();

    public RadioTests()
    {
        _station.Start();
        DiskAudio.WriteTo(Output);
        Assert.True(AudioOutput.StartSystem());
    }

    private string Output => _folder["radio.raw"];

    private string Url => $"http://{_station.LocalEndpoint}/live";

    public void Dispose()
    {
        SDL.SDL3.SDL_Quit();
        _station.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData(Found)]
    [InlineData("ICY 200 OK\r\nicy-name:Kahvehane\r\ncontent-type:audio/mpeg\r\n\r\n")]
    public async Task A_stream_plays_at_the_volume_until_it_is_stopped(string head)
    {
        using var radio = new StreamRadio(_log) { Volume = 0.2f };
        radio.Play(Url);
        var broadcast = BroadcastAsync(head, Tone);

        Assert.True(SpinWait.SpinUntil(() => DiskAudio.Loudest(Output) > 0.08, Patience));
        // The tone peaks at 0.5, so a volume of 0.2 gives about 0.1. At volume 1 the peak nears
        // 0.5, and passing 0.4 shows that the new volume reaches a stream already playing.
        Assert.InRange(DiskAudio.Loudest(Output), 0.08, 0.13);
        radio.Volume = 1;
        Assert.True(SpinWait.SpinUntil(() => DiskAudio.Loudest(Output) > 0.4, Patience));

        radio.Stop();
        // With a body to repeat, the broadcast ends only when a write fails, so its end proves
        // that Stop closed the connection.
        await broadcast.WaitAsync(Patience);
        Assert.Empty(_log.Lines);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\n\r\n", "")]
    [InlineData(Found, "")]
    [InlineData(Found, "<p>This is no music.</p>")]
    public async Task A_dead_stalled_or_garbage_station_is_logged_and_dropped(string head, string repeated)
    {
        // One second for the radio against thirty for the test, so that a station that stalls is
        // given up well before the test gives up.
        using var radio = new StreamRadio(_log) { Patience = TimeSpan.FromSeconds(1) };
        radio.Play(Url);
        var broadcast = BroadcastAsync(head, Encoding.ASCII.GetBytes(repeated));

        Assert.True(SpinWait.SpinUntil(() => !_log.Lines.IsEmpty, Patience));
        Assert.Equal(0, DiskAudio.Loudest(Output));
        await broadcast.WaitAsync(Patience);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    public void Only_a_web_address_is_a_station(string station)
    {
        using var radio = new StreamRadio(_log);
        radio.Play(station);

        // There is no waiting here: the refusal must be in the log by the time Play returns.
        Assert.Single(_log.Lines);
    }

    /// <summary>Sends the head, then the body over and over, until the listener hangs up.</summary>
    private Task BroadcastAsync(string head, byte[] body) => Task.Run(async () =>
    {
        using var listener = await _station.AcceptTcpClientAsync();
        var stream = listener.GetStream();
        try
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            while (body.Length > 0)
                await stream.WriteAsync(body);
            // Reached only with an empty body. It keeps the connection open and silent until the
            // radio closes it, which is how a stalled station behaves.
            await stream.CopyToAsync(Stream.Null);
        }
        catch (IOException)
        {
            // The listener has hung up.
        }
    });

    private sealed class Complaints : ILogger
    {
        public ConcurrentQueue<string> Lines { get; } = [];

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            Lines.Enqueue(formatter(state, exception));
    }
}
