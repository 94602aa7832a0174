/*
 * Walks the parameters of a message recursively and builds a copy in which chosen values are
 * replaced. Garble sets a countdown, Copy and Visit share it on their way through objects and
 * arrays, and whichever value it reaches zero at is swapped by Visit. Extreme finds a bad value of
 * a similar kind, and Anything starts from another type. Raw bytes have their own Garble, which
 * needs no countdown.
 */
using Vemba.Net.Protocol;

namespace Vemba.Fuzz;

/// <summary>Makes copies of messages in which some values, at any depth, are missing, of another type or extreme.</summary>
internal sealed class Garbler(Random dice)
{
    private const int Flood = 300;
    /// <summary>
    /// Each of n bytes is redrawn with a chance of 3 in n, so about three change in a long array,
    /// and all are redrawn in one of three or fewer.
    /// </summary>
    private const int WrongBytes = 3;
    private const int VariableValue = 2;

    private static readonly int[] Ints = [int.MinValue, -1000, -1, 0, 1, 2, 3, 4, 5, 13, 14, 52, 53, 255, 1_000_000, int.MaxValue];
    private static readonly long[] Longs = [long.MinValue, -1, 0, 1, 253_402_300_800, 1L << 53, long.MaxValue];

    /// <summary>
    /// How many values Visit still lets through before it replaces one. It runs on across nested
    /// objects and arrays.
    /// </summary>
    private int _untilNext;

    public ServerMessage Garble(ServerMessage message)
    {
        // A single wrong value gets furthest into the client, so that is the commonest case.
        _untilNext = dice.Next(Size(message.Parameters));
        // Containers are rebuilt rather than changed, so the message passed in can be repeated as
        // it was.
        return message with { Parameters = Copy(message.Parameters) };
    }

    /// <summary>Cut short, or with a few wrong bytes.</summary>
    public byte[] Garble(byte[] bytes) => dice.OneIn(2)
        ? bytes[..dice.Next(bytes.Length)]
        : Array.ConvertAll(bytes, one => dice.Next(bytes.Length) < WrongBytes ? (byte)dice.Next() : one);

    public static ServerArray ArrayOf(IEnumerable<ServerValue> items) => [.. items];

    /// <summary>
    /// Counts containers as well as what they hold: {a: 1, b: [true, "x"]} gives 5.
    /// </summary>
    private static int Size(ServerValue value) => value.Raw switch
    {
        ServerObject entries => 1 + entries.Sum(entry => Size(entry.Value)),
        ServerArray items => 1 + items.Sum(Size),
        _ => 1,
    };

    private ServerObject Copy(ServerObject entries)
    {
        var copy = new ServerObject();
        // The command stays as it is and does not use up the countdown, so that the garbled
        // message still reaches the code for that command.
        foreach (var (key, value) in entries)
            copy.WithOptional(key, key == WireKey.Command ? value : Visit(value));
        return copy;
    }

    private ServerValue Visit(ServerValue value)
    {
        // A countdown of 2 lets two values through and replaces the third. The next gap is then
        // drawn, and int.MaxValue, two choices in six, means that nothing more is replaced.
        if (_untilNext-- == 0)
        {
            _untilNext = dice.Pick(0, 1, 5, 20, int.MaxValue, int.MaxValue);
            // The choices are functions, so only the chosen one draws from the dice.
            return dice.Weighted<Func<ServerValue>>((1, () => ServerValue.Null), (1, Anything), (4, () => Extreme(value)))();
        }

        // An array that starts with a text and an integer is taken for a variable, as in ["point",
        // 2, 5, false]. Nineteen times in twenty only its third part, here the 5, may change, so
        // that the rest still describes a variable.
        return value.Raw switch
        {
            ServerObject entries => Copy(entries),
            ServerArray and [{ Raw: string }, { Integer: not null }, _, ..] variable when !dice.OneIn(20) =>
                ArrayOf(variable.Select((part, index) => index == VariableValue ? Visit(part) : part)),
            ServerArray items => ArrayOf(items.Select(Visit)),
            _ => value,
        };
    }

    private ServerValue Anything() => Extreme(dice.Pick<ServerValue>(
        true, (byte)1, 1, 1L, 1.0, "", Ints, new byte[8], Array.Empty<string>(),
        new ServerArray { 1, "" }, new ServerObject { { "", 1 } }));

    /// <summary>
    /// A replacement for a byte or short comes from the same ints, so it may be too big for the old
    /// type. Values of types without an arm come back unchanged.
    /// </summary>
    private ServerValue Extreme(ServerValue value) => value.Raw switch
    {
        bool flag => !flag,
        byte or short or int => dice.Pick(Ints),
        long => dice.Pick(Longs),
        float or double => dice.Pick(double.NaN, double.NegativeInfinity, -1, 1e300),
        string => dice.AwkwardText(),
        byte[] bytes => Garble(bytes),
        int[] numbers => (int[])[.. Resized(numbers).Select(number => dice.OneIn(4) ? dice.Pick(Ints) : number)],
        ServerArray items => ArrayOf(Resized(items)),
        ServerObject => new ServerObject(),
        _ => value,
    };

    /// <summary>
    /// Repeats the items in turn to fill the new length: [a, b] at length 4 gives a, b, a, b. An
    /// empty list is returned early, since the remainder by zero would throw.
    /// </summary>
    private IEnumerable<T> Resized<T>(IReadOnlyList<T> items) => items.Count == 0
        ? items
        : Enumerable.Range(0, dice.Pick(0, 1, items.Count - 1, items.Count, items.Count * 2, Flood)).Select(i => items[i % items.Count]);
}
