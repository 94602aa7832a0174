using Vemba.Net;

namespace Vemba.LocalServer.Tables;

/// <summary>The stake, rules and switches that a table is opened with. The initial values are those of a quick-seat table.</summary>
internal sealed record TableSettings(int Stake)
{
    private const int Partnership = 2;
    private const int EasyLevel = 1;
    private const int MostSpectators = 10;
    private const int MostHands = 99;
    private const int LongestTurn = 600;

    /// <summary>0 sets no limit.</summary>
    public int TurnSeconds { get; init; } = 30;

    public int Hands { get; init; } = 3;

    public int SideCount { get; init; }

    public int Level { get; init; } = EasyLevel;

    public bool Chat { get; init; } = true;

    public bool SpectatorChat { get; init; } = true;

    /// <summary>Spectators see the cards of the owner's seat.</summary>
    public bool OpenToSpectators { get; init; }

    public bool InvitationOnly { get; init; }

    /// <summary>Bots stay from game to game. Without this they play only the game that they were called to.</summary>
    public bool Bots { get; init; } = true;

    public int SpectatorPlaces { get; init; } = MostSpectators;

    public bool TrumpMustBeBroken => Level == EasyLevel;

    public static TableSettings Read(ServerObject data)
    {
        var switches = data.GetObject("boolArr") ?? [];
        return new TableSettings(data.GetInt("point"))
        {
            TurnSeconds = Math.Clamp(data.GetInt("timer"), 0, LongestTurn),
            Hands = Math.Clamp(data.GetInt("gameCount"), 0, MostHands),
            SideCount = Math.Max(data.GetInt("extraCount"), 0),
            Level = data.GetInt("level"),
            Chat = switches.GetBool("cb1"),
            SpectatorChat = switches.GetBool("cb2"),
            OpenToSpectators = switches.GetBool("cb3"),
            InvitationOnly = switches.GetBool("cb4"),
            Bots = switches.GetBool("cb5"),
            SpectatorPlaces = Math.Clamp(data.GetInt("sc"), 0, MostSpectators),
        };
    }

    public ServerObject ToObject() => new()
    {
        { "point", Stake },
        { "type", Partnership },
        { "timer", TurnSeconds },
        { "gameCount", Hands },
        { "extraCount", SideCount },
        { "level", Level },
        { "boolArr", Switches() },
        { "sc", SpectatorPlaces },
        { "sa", SpectatorPlaces > 0 },
    };

    private ServerObject Switches() =>
        new() { { "cb1", Chat }, { "cb2", SpectatorChat }, { "cb3", OpenToSpectators }, { "cb4", InvitationOnly }, { "cb5", Bots } };
}
