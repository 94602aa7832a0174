using NLayer;
using Vemba.Client.Platform;
using Vemba.Desktop.Platform;

namespace Vemba.Desktop.Audio;

/// <summary>Plays an MP3 stream over HTTP. Each play fetches and decodes on a thread of its own, into a sound stream of its own.</summary>
internal sealed class StreamRadio(ILogger log) : IRadioPlayer, IDisposable
{
    private const int BlockLength = 4608;

    // Enough to ride out an uneven connection. The volume is applied behind this queue, so it answers at once.
    private static readonly TimeSpan Lead = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan RefillInterval = TimeSpan.FromMilliseconds(40);

    private readonly List<Task> _runs = [];
    private CancellationTokenSource? _playing;
    private volatile float _volume = 1;

    /// <summary>How long a station may send nothing before it is given up.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(15);

    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0, 1);
    }

    public void Play(string station)
    {
        Stop();
        if (WebAddress.Parse(station) is not { } address)
        {
            log.LogWarning("The radio stays silent: its station is not set to an http or https address");
            return;
        }

        _playing = new();
        var stop = _playing.Token;
        _runs.RemoveAll(run => run.IsCompleted);
        _runs.Add(Task.Factory.StartNew(
            () => Run(address, stop), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default));
    }

    public void Stop()
    {
        _playing?.Cancel();
        _playing?.Dispose();
        _playing = null;
    }

    /// <summary>Waits for the threads, whose sound streams must be closed before the sound system is.</summary>
    public void Dispose()
    {
        Stop();
        Task.WaitAll(_runs);
    }

    private void Run(WebAddress station, CancellationToken stop)
    {
        try
        {
            using var client = HttpClients.Create(connection => new IcyConnection(connection));
            using var source = StationStream.Open(client, station, Patience, stop);
            Decode(source, stop);
        }
        catch (Exception error)
        {
            // Whatever a station sends, and however the decoder trips over it, the game goes on.
            if (!stop.IsCancellationRequested)
                log.LogWarning("The radio has fallen silent: {Reason}", error.Message);
        }
    }

    private void Decode(StationStream source, CancellationToken stop)
    {
        using var decoder = new MpegFile(source);
        using var output = AudioOutput.TryOpen(decoder.SampleRate, decoder.Channels) ?? throw new IOException("There is no sound device.");
        var block = new float[BlockLength];
        int count;
        while ((count = decoder.ReadSamples(block, 0, block.Length)) > 0)
        {
            source.MarkDecoded();
            PlayDownTo(Lead);
            output.Write(block.AsSpan(0, count));
        }

        PlayDownTo(RefillInterval);
        throw new IOException("The stream has ended.");

        void PlayDownTo(TimeSpan queued)
        {
            while (true)
            {
                stop.ThrowIfCancellationRequested();
                output.SetGain(Volume);
                if (output.Queued <= queued)
                    return;

                Thread.Sleep(RefillInterval);
            }
        }
    }
}
