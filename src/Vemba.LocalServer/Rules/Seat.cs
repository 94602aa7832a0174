namespace Vemba.LocalServer.Rules;

/// <summary>The two partnerships: seats 1 and 3 against seats 2 and 4.</summary>
internal enum Side
{
    Odd,
    Even,
}

/// <summary>One of a table's four places, numbered from 1 in the order of play.</summary>
internal readonly record struct Seat(int Number)
{
    public const int Count = 4;

    public static IEnumerable<Seat> All => Enumerable.Range(1, Count).Select(number => new Seat(number));

    public static Seat First => new(1);

    public Seat Next => new(Number % Count + 1);

    public Seat Partner => Next.Next;

    public Side Side => Number % 2 == 1 ? Side.Odd : Side.Even;
}
