/*
 * Wraps the connection under StreamRadio's HTTP client and alters only the start of what is
 * received. The first read fetches four bytes and swaps them if they match; once they are handed
 * out, reads go straight to the connection, as writes do throughout. Disposing of it closes the
 * connection.
 */
namespace Vemba.Desktop.Audio;

/// <summary>
/// A connection to a station. Older ones answer "ICY 200 OK" and then speak plain HTTP, so that first word is put right
/// before the HTTP client sees it.
/// </summary>
internal sealed class IcyConnection(Stream connection) : Stream
{
    /// <summary>
    /// Null before the first read, then what is still to be handed out. It stays empty afterwards,
    /// not null, or bytes in mid-stream would be checked too.
    /// </summary>
    private ReadOnlyMemory<byte>? _unreadStart;

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    private static ReadOnlySpan<byte> Icy => "ICY "u8;

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        var start = _unreadStart ??= await ReadStartAsync(cancellationToken);
        if (start.IsEmpty)
            return await connection.ReadAsync(buffer, cancellationToken);

        // A buffer of 4 bytes gets "HTTP" and leaves "/1.0 " for the next read.
        var count = Math.Min(start.Length, buffer.Length);
        start[..count].CopyTo(buffer);
        _unreadStart = start[count..];
        return count;
    }

    public override int Read(byte[] buffer, int offset, int count) =>
        ReadAsync(buffer.AsMemory(offset, count)).AsTask().GetAwaiter().GetResult();

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default) =>
        connection.WriteAsync(buffer, cancellationToken);

    public override void Write(byte[] buffer, int offset, int count) => connection.Write(buffer, offset, count);

    public override void Flush() => connection.Flush();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            connection.Dispose();
        base.Dispose(disposing);
    }

    private async Task<ReadOnlyMemory<byte>> ReadStartAsync(CancellationToken stop)
    {
        var start = new byte[Icy.Length];
        // One read may bring fewer than four bytes, so this waits for all of them or the stream's
        // end.
        var count = await connection.ReadAtLeastAsync(start, start.Length, throwOnEndOfStream: false, stop);
        // "ICY 200 OK" becomes "HTTP/1.0 200 OK"; any other start passes unchanged, cut to the
        // bytes that came.
        return Icy.SequenceEqual(start) ? "HTTP/1.0 "u8.ToArray() : start[..count];
    }
}
