namespace Vemba.Net.Protocol;

/// <summary>The first byte of a frame.</summary>
[Flags]
internal enum FrameHeader : byte
{
    LongLength = 0x08,
    Compressed = 0x20,

    /// <summary>Set on every frame.</summary>
    Binary = 0x80,
}

/// <summary>The layout that a header announces.</summary>
internal static class FrameLayout
{
    /// <summary>The bytes before the payload: the header and the length.</summary>
    public static int PrefixSize(this FrameHeader header) => 1 + (header.HasFlag(FrameHeader.LongLength) ? sizeof(uint) : sizeof(ushort));
}
