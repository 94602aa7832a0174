using Vemba.Net.Protocol;

namespace Vemba.Net.Tests;

/// <summary>Short cuts between bytes and messages.</summary>
internal static class Wire
{
    public static List<ServerMessage> Read(params IEnumerable<byte[]> chunks)
    {
        var reader = new FrameReader();
        List<ServerMessage> messages = [];
        foreach (var chunk in chunks)
        {
            reader.Append(chunk);
            while (reader.TryRead(out var message))
                messages.Add(message);
        }

        return messages;
    }

    /// <summary>The exact content of a message, with every type and the order of its keys, in a form that compares.</summary>
    public static string Hex(ServerMessage message) => Convert.ToHexString(FrameEncoder.Encode(message));
}
