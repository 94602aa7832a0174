namespace Vemba.Net;

/// <summary>The typed readers of objects, arrays and variables. A missing value, or one of another type, reads as its default.</summary>
public abstract class ServerValues<TKey>
{
    public abstract int Count { get; }

    /// <summary>The value under a key; the null value when there is none.</summary>
    public abstract ServerValue this[TKey key] { get; }

    public bool GetBool(TKey key) => this[key].AsBool();

    public int GetInt(TKey key) => this[key].AsInt();

    public long GetLong(TKey key) => this[key].AsLong();

    public string? GetUtfString(TKey key) => this[key].AsUtfString();

    public byte[]? GetByteArray(TKey key) => this[key].Raw as byte[];

    public int[]? GetIntArray(TKey key) => this[key].AsIntArray();

    public string[]? GetUtfStringArray(TKey key) => this[key].Raw as string[];

    public ServerObject? GetObject(TKey key) => this[key].AsObject();

    public ServerArray? GetArray(TKey key) => this[key].AsArray();
}
