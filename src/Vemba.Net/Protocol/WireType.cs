/*
 * Numbers the value types for both directions: ValueWriter writes the number and ValueReader
 * switches on it, so changing one breaks existing peers.
 */
namespace Vemba.Net.Protocol;

/// <summary>The byte that precedes every value.</summary>
internal enum WireType : byte
{
    Null = 0,
    Bool = 1,
    Byte = 2,
    Short = 3,
    Int = 4,
    Long = 5,
    Float = 6,
    Double = 7,
    String = 8,
    BoolArray = 9,
    ByteArray = 10,
    ShortArray = 11,
    IntArray = 12,
    LongArray = 13,
    FloatArray = 14,
    DoubleArray = 15,
    StringArray = 16,
    Array = 17,
    Object = 18,
    Text = 20,
}
