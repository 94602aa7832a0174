namespace Vemba.Net.Protocol;

/// <summary>The bounds that keep a hostile or broken peer from exhausting memory or the stack.</summary>
public static class WireLimits
{
    /// <summary>The largest payload in bytes, before and after inflating.</summary>
    public const int MaxPayloadSize = 4 * 1024 * 1024;

    /// <summary>How many objects and arrays may lie inside one another.</summary>
    public const int MaxDepth = 64;

    public const int MaxKeyLength = 255;

    /// <summary>The largest two-byte count that is written: some peers read it as signed.</summary>
    public const int MaxShortCount = short.MaxValue;

    internal static void CheckDepth(int depth)
    {
        if (depth >= MaxDepth)
            throw new ProtocolException($"Values are nested more than {MaxDepth} deep.");
    }

    internal static string CheckKey(string key) =>
        key.Length <= MaxKeyLength ? key : throw new ProtocolException($"A key is longer than {MaxKeyLength} characters.");

    internal static void CheckPayloadSize(long size)
    {
        if (size > MaxPayloadSize)
            throw new ProtocolException($"A payload is larger than {MaxPayloadSize} bytes.");
    }
}
