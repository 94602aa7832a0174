using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Logging;
using Vemba.Net.Protocol;

namespace Vemba.Net.Transport;

/// <summary>The life of a <see cref="Link"/>, which only moves forward.</summary>
public enum LinkState { Opening, Open, Closed }

/// <summary>One end of a connection that carries messages as frames. Its owner polls it; nothing here blocks.</summary>
/// <param name="onActivity">Called on any thread when there is something new to poll for. It should only wake the owner.</param>
public abstract class Link(ILogger logger, Action? onActivity) : IDisposable
{
    private readonly Lock _gate = new();
    private readonly FrameReader _reader = new();
    private readonly Queue<ServerMessage> _inbox = new();
    private LinkState _state;

    /// <summary>A link that the peer ended stays open until its last message has been taken, so none is missed.</summary>
    public LinkState State
    {
        get
        {
            lock (_gate)
                return _inbox.Count > 0 ? LinkState.Open : _state;
        }
    }

    /// <summary>Why the link ended, for the log.</summary>
    public string? CloseReason { get; private set; }

    /// <summary>Payloads longer than this are sent compressed.</summary>
    public int CompressionThreshold { get; set; } = FrameEncoder.NeverCompress;

    /// <summary>The largest frame the peer takes, header included.</summary>
    public int MaxFrameSize { get; set; } = int.MaxValue;

    public bool TryReceive([NotNullWhen(true)] out ServerMessage? message)
    {
        lock (_gate)
            return _inbox.TryDequeue(out message);
    }

    /// <summary>Sends the messages in one write. One that cannot travel is logged and left out; a closed link drops them all.</summary>
    public void Send(params ReadOnlySpan<ServerMessage> messages)
    {
        var frames = new ArrayBufferWriter<byte>();
        foreach (var message in messages)
        {
            try
            {
                frames.Write(Encode(message));
            }
            catch (ProtocolException exception)
            {
                logger.LogError("A {Action} message was not sent: {Reason}", message.Action, exception.Message);
            }
        }

        if (frames.WrittenCount > 0)
            SendBytes(frames.WrittenMemory);
    }

    /// <summary>Sends bytes that are framed already, such as a message encoded once for a whole room. They must not change after.</summary>
    public void SendBytes(ReadOnlyMemory<byte> bytes)
    {
        if (!HasEnded())
            Write(bytes);
    }

    /// <summary>Closes the link. What was sent before still reaches the peer; what was received and not yet taken is dropped.</summary>
    public void Dispose()
    {
        End("Closed by this end.");
        lock (_gate)
            _inbox.Clear();
        GC.SuppressFinalize(this);
    }

    protected abstract void Write(ReadOnlyMemory<byte> bytes);

    /// <summary>Lets go of the connection. Called once, when the link ends for whatever reason.</summary>
    protected abstract void Release();

    protected void OnOpened()
    {
        lock (_gate)
        {
            if (_state == LinkState.Opening)
                _state = LinkState.Open;
        }

        onActivity?.Invoke();
    }

    protected void OnReceived(ReadOnlySpan<byte> bytes)
    {
        // What arrived together becomes visible together: a login reply is never seen without the variables that follow it.
        List<ServerMessage> messages = [];
        var fault = Decode(bytes, messages);
        lock (_gate)
        {
            if (_state == LinkState.Closed)
                return;
            messages.ForEach(_inbox.Enqueue);
        }

        if (fault is not null)
            Fail(fault);
        else if (messages.Count > 0)
            onActivity?.Invoke();
    }

    protected void OnPeerClosed()
    {
        if (_reader.HasPartialFrame)
            Fail("The stream ended in the middle of a frame.");
        else
            End("Closed by the peer.");
    }

    /// <summary>Ends the link because the peer misbehaved.</summary>
    protected void Fail(string reason)
    {
        if (!HasEnded())
            logger.LogWarning("Dropping a connection: {Reason}", reason);
        End(reason);
    }

    protected void End(string reason)
    {
        lock (_gate)
        {
            if (_state == LinkState.Closed)
                return;
            CloseReason = reason;
            _state = LinkState.Closed;
        }

        Release();
        onActivity?.Invoke();
    }

    private bool HasEnded()
    {
        lock (_gate)
            return _state == LinkState.Closed;
    }

    private byte[] Encode(ServerMessage message)
    {
        var frame = FrameEncoder.Encode(message, CompressionThreshold);
        return frame.Length <= MaxFrameSize ? frame : throw new ProtocolException($"The peer takes no more than {MaxFrameSize} bytes.");
    }

    /// <returns>What is wrong with the stream, if anything.</returns>
    private string? Decode(ReadOnlySpan<byte> bytes, List<ServerMessage> messages)
    {
        if (HasEnded())
            return null;

        try
        {
            _reader.Append(bytes);
            while (_reader.TryRead(out var message))
                messages.Add(message);
            return null;
        }
        catch (ProtocolException exception)
        {
            return exception.Message;
        }
    }
}
