using Vemba.Client.Platform;

namespace Vemba.Desktop.Audio;

/// <summary>
/// A station's bytes as the decoder wants them: read by blocking, and with a position. A read throws when the station
/// stalls, when the radio is stopped, or when too much has gone by without a sound in it.
/// </summary>
internal sealed class StationStream(Stream body, TimeSpan patience, CancellationToken stop) : Stream
{
    // Leaves room for a tag with a cover picture.
    private const int MostBytesWithoutSound = 1 << 20;

    private long _position;
    private long _decodedAt;

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => _position; set => throw new NotSupportedException(); }

    /// <summary>The stream lasts as long as the client does.</summary>
    public static StationStream Open(HttpClient client, WebAddress station, TimeSpan patience, CancellationToken stop)
    {
        var body = Await(token => client.GetStreamAsync(new Uri(station.Url), token), patience, stop);
        return new(body, patience, stop);
    }

    /// <summary>What has been read so far has given sound.</summary>
    public void MarkDecoded() => _decodedAt = _position;

    public override int Read(byte[] buffer, int offset, int count)
    {
        if (_position - _decodedAt > MostBytesWithoutSound)
            throw new IOException("The station sends no MP3.");

        var read = Await(token => body.ReadAsync(buffer, offset, count, token), patience, stop);
        _position += read;
        return read;
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            body.Dispose();
        base.Dispose(disposing);
    }

    private static T Await<T>(Func<CancellationToken, Task<T>> start, TimeSpan patience, CancellationToken stop) =>
        start(stop).WaitAsync(patience, stop).GetAwaiter().GetResult();
}
