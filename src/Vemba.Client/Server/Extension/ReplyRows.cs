namespace Vemba.Client.Server.Extension;

/// <summary>Reads the replies that carry a list as one object per key.</summary>
public static class ReplyRows
{
    /// <summary>The rows in the reply's order. An entry that is no object is not a row.</summary>
    public static IEnumerable<(string Key, ServerObject Row)> Rows(this ServerObject reply)
    {
        foreach (var (key, value) in reply)
        {
            if (value.AsObject() is { } row)
                yield return (key, row);
        }
    }
}
