/*
 * Runs the client's side of the reward wheel: its countdown, its last stop and its requests. All
 * messages share one extension name, and the "cmd" value tells them apart. Ask and Roll answer
 * from memory when they can; otherwise they send and leave a promise that OnState or OnRoll
 * resolves. The countdown is computed on each read from the last state and the clock, so no timer
 * runs here. OnInjected must be called before replies can be received.
 */
using System.Globalization;

namespace Vemba.Client.Server.Rewards;

/// <inheritdoc cref="IFortuneWheelService"/>
public sealed class FortuneWheelService : IFortuneWheelService, IInjected
{
    public const long EightHours = 28_800_000;

    private const string RequestCommandKey = "$VOF";
    private const string CommandKey = "cmd";
    private const string CommandAsk = "ask";
    private const string CommandRoll = "roll";
    private const string CommandUse = "roll_used";
    private const string CommandCollect = "collect";
    private const string CommandExtraRoll = "extra_roll";
    private const string DataKey = "data";
    private const int NoIndex = -1;

    /// <summary>The countdown starts this much further on than the server's figure.</summary>
    private const int HeadStartSeconds = 1;

    private readonly PendingReplies<FortuneWheelState> _askPromises = new();
    private readonly PendingReplies<FortuneWheelRoll> _rollPromises = new();
    private FortuneWheelState? _state;
    /// <summary>
    /// The clock's reading in seconds at the last ask reply; it is read only while _state is set.
    /// </summary>
    private double _answeredAt;
    private int _index = NoIndex;

    public required ISmartFoxService SmartFoxService { get; init; }
    public required Clock Clock { get; init; }
    public required SmartFoxExtensionResponseSignal SmartFoxExtensionResponse { get; init; }
    public required SmartFoxConnectionLostSignal SmartFoxConnectionLost { get; init; }
    public required FortuneWheelTimeUpdatedSignal FortuneWheelTimeUpdated { get; init; }

    /// <summary>The chips that each stop pays.</summary>
    public static ReadOnlySpan<int> RewardsByIndex =>
        [2000, 50000, 3000, 5000, 1000, 6000, 7000, 3000, 20000, 5000, 2000, 7500, 1000, 7500];

    /// <summary>
    /// Also true before the first answer and after a lost connection, since without a state the
    /// remaining time is 0.
    /// </summary>
    public bool IsAvailable => RemainingMilliseconds == 0;

    public string TimeLeft =>
        IsAvailable ? "" : TimeSpan.FromMilliseconds(RemainingMilliseconds).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// An index outside the table pays 0 instead of throwing.
    /// </summary>
    public int Reward => HasStop ? RewardsByIndex[_index] : 0;

    public int DailyReward => 1000;

    /// <summary>
    /// The table has 14 stops, so 0 to 13 are valid and NoIndex is not.
    /// </summary>
    private bool HasStop => _index >= 0 && _index < RewardsByIndex.Length;

    private long RemainingMilliseconds
    {
        get
        {
            if (_state is null)
                return 0;

            // Counts whole seconds. With a Time of 3,600,000 and 10.4 seconds since the answer,
            // elapsed is (10 + 1) * 1000 = 11,000, which leaves 25,189,000, shown as 06:59:49.
            var elapsed = ((long)(Clock.RealTime - _answeredAt) + HeadStartSeconds) * TimeSpan.MillisecondsPerSecond;
            var remaining = EightHours - elapsed - _state.Time;
            // A result outside the range, whether run out or eight hours and more, counts as no
            // wait. Staying below eight hours also means that the hh format loses no days.
            return remaining is > 0 and < EightHours ? remaining : 0;
        }
    }

    public void OnInjected()
    {
        SmartFoxExtensionResponse.AddListener((command, data, _) => OnResponse(command, data));
        SmartFoxConnectionLost.AddListener((_, _) => Reset());
    }

    public Promise<FortuneWheelState> Ask(bool force = false)
    {
        // The stored state is returned as it arrived; its Time does not advance. Use force to have
        // the server asked again.
        if (_state is not null && !force)
            return new Promise<FortuneWheelState>().Resolve(_state);

        Send(CommandAsk);
        return _askPromises.Add();
    }

    public Promise<FortuneWheelRoll> Roll(bool force = false)
    {
        // A stop is kept until the next roll reply or a lost connection. Use and Collect do not
        // clear it, so asking for another one takes force.
        if (HasStop && !force)
            return new Promise<FortuneWheelRoll>().Resolve(new(_index, Reward));

        Send(CommandRoll);
        return _rollPromises.Add();
    }

    public void Use() => Send(CommandUse);

    public void Collect() => Send(CommandCollect);

    public void ExtraRollUsed() => Send(CommandExtraRoll);

    private void Send(string command) => SmartFoxService.SendExtension(RequestCommandKey, new() { { CommandKey, command } });

    private void OnResponse(string command, ServerObject response)
    {
        if (command != RequestCommandKey)
            return;

        switch (response.GetUtfString(CommandKey))
        {
            case CommandAsk:
                // A reply without a data object is read as an empty one, so the waiting promises
                // are still resolved.
                OnState(response.GetObject(DataKey) ?? []);
                break;
            case CommandRoll:
                OnRoll(response.GetObject(DataKey) ?? []);
                break;
            case (CommandUse or CommandCollect) and var done:
                SmartFoxService.Trace($"FortuneWheelService: {done}");
                // The stored state is out of date now. The returned promise is not needed, because
                // OnState signals the new state.
                Ask(force: true);
                break;
        }
    }

    private void OnState(ServerObject data)
    {
        // Time and state are both set before the signal, so listeners that read TimeLeft get the
        // new countdown. The state's local time includes the same head start: an answer at 100
        // seconds gives 99.
        _answeredAt = Clock.RealTime;
        var state = _state = new(data.GetLong("t"), _answeredAt - HeadStartSeconds, data.GetInt("b"), data.GetInt("e") == 1);
        var (time, localTime, bonus, used) = state;
        SmartFoxService.Trace($"FortuneWheelService: ask {{time: {time}, localTime: {localTime}, bonus: {bonus}, extraRollUsed: {used} }}");
        FortuneWheelTimeUpdated.Dispatch(state);
        _askPromises.ResolveAll(state);
    }

    private void OnRoll(ServerObject data)
    {
        // Stored first, because Reward is computed from it.
        _index = data.GetInt("i");
        SmartFoxService.Trace($"FortuneWheelService: roll {{index: {_index}}}");
        _rollPromises.ResolveAll(new(_index, Reward));
    }

    private void Reset()
    {
        // Without a state or a stop, the next Ask and Roll go to the server again. Dropped
        // promises are never resolved.
        _state = null;
        _index = NoIndex;
        _askPromises.Drop();
        _rollPromises.Drop();
    }
}
