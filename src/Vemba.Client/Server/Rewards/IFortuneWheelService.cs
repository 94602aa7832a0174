namespace Vemba.Client.Server.Rewards;

/// <summary>The wheel that may be spun every eight hours. The server decides when it is due and where it stops.</summary>
/// <remarks>Promises never fail; they are dropped when the connection is lost.</remarks>
public interface IFortuneWheelService
{
    /// <summary>Also true before the server has said anything.</summary>
    bool IsAvailable { get; }

    /// <summary>The wait for the next spin, as in "07:59:58"; empty while the wheel is available.</summary>
    string TimeLeft { get; }

    /// <summary>The chips of the last known stop; 0 without one.</summary>
    int Reward { get; }

    int DailyReward { get; }

    int TotalReward => Reward + DailyReward;

    /// <summary>Answers from the last reply, unless there is none or it is forced to ask.</summary>
    Promise<FortuneWheelState> Ask(bool force = false);

    /// <summary>Answers with the known stop, unless there is none or it is forced to ask.</summary>
    Promise<FortuneWheelRoll> Roll(bool force = false);

    /// <summary>Reports that the player has turned the wheel.</summary>
    void Use();

    void Collect();

    /// <summary>Reports an extra spin, earned with a video.</summary>
    void ExtraRollUsed();
}

/// <summary>The server's word on the wheel.</summary>
/// <param name="Time">Milliseconds since the last spin.</param>
/// <param name="LocalTime">The clock's real time from which the countdown runs.</param>
public sealed record FortuneWheelState(long Time, double LocalTime, int Bonus, bool ExtraRollUsed);

/// <summary>Where the wheel stops, and the chips that pays.</summary>
public sealed record FortuneWheelRoll(int Index, int Reward);

/// <summary>The server has told the wheel's state.</summary>
public sealed class FortuneWheelTimeUpdatedSignal : Signal<FortuneWheelState>;

/// <summary>Asks for the wheel's state after a login.</summary>
public sealed class RequestFortuneWheelCommand : Command
{
    public required IFortuneWheelService FortuneWheelService { get; init; }

    protected override void Execute() => FortuneWheelService.Ask(force: true);
}
