using System.Globalization;

namespace Vemba.Client.Server.Rooms;

/// <summary>One salon of the lobby. The room service updates it in place, so a screen may hold on to it.</summary>
public sealed class RoomVO
{
    public const string NAME_SERI_SALON = "seriSalon";

    private const string INDEX_NO = "indexNo";
    private const string MIN_ENTRY = "min_entery";
    private const string TITLE = "title";
    private const string BET_RANGE = "bet_range";
    private const string USER_COUNT = "userCount";

    /// <summary>The name of the salon's room and of its room group.</summary>
    public string Name { get; init; } = "";

    public int Index { get; set; }

    /// <summary>The chips needed to enter.</summary>
    public int MinEntry { get; set; }

    public string? Title { get; set; }

    /// <summary>The lowest and the highest stake, joined by "-".</summary>
    public string? BetRange { get; set; }

    /// <summary>The two stakes of <see cref="BetRange"/>; null when it is malformed.</summary>
    public (int Least, int Most)? Bets =>
        BetRange?.Split('-') is [var first, var second]
        && int.TryParse(first, CultureInfo.InvariantCulture, out var least)
        && int.TryParse(second, CultureInfo.InvariantCulture, out var most)
        && least <= most
            ? (least, most)
            : null;

    public int UserCount { get; set; }

    public static RoomVO Read(string name, ServerObject row) => new()
    {
        Name = name,
        Index = row.GetInt(INDEX_NO),
        MinEntry = row.GetInt(MIN_ENTRY),
        Title = row.GetUtfString(TITLE),
        BetRange = row.GetUtfString(BET_RANGE),
        UserCount = row.GetInt(USER_COUNT),
    };

    /// <summary>The fast salon first, then the fullest. Salons that are equally full keep their places.</summary>
    public static IEnumerable<RoomVO> InDisplayOrder(IEnumerable<RoomVO> salons) =>
        salons.OrderByDescending(salon => salon.Name == NAME_SERI_SALON).ThenByDescending(salon => salon.UserCount);

    public override string ToString() => $"{{Name:{Name}, Index:{Index}, UserCount:{UserCount}, Title:{Title}}}";

    internal void CopyFrom(RoomVO other)
    {
        Index = other.Index;
        MinEntry = other.MinEntry;
        Title = other.Title;
        BetRange = other.BetRange;
        UserCount = other.UserCount;
    }
}
