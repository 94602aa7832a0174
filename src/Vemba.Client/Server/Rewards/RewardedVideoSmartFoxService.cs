/*
 * Asks the server what a watched video pays and claims the reward, both over one extension command
 * whose "cmd" entry tells the two apart. Ask sends a request and leaves a promise in _askPromises;
 * OnResponse later routes the answer to OnOffer, which fills the one offer object and resolves the
 * waiting promises. From then until the connection is lost, an unforced Ask is answered from that
 * object. OnInjected has to run first, since its listeners bring the answers in.
 */
namespace Vemba.Client.Server.Rewards;

/// <inheritdoc cref="IRewardedVideoSmartFoxService"/>
public sealed class RewardedVideoSmartFoxService : IRewardedVideoSmartFoxService, IInjected
{
    private const string RequestCommandKey = "$VVB";
    private const string CommandKey = "cmd";
    private const string CommandAsk = "ask";
    private const string CommandCollect = "wtv";
    private const string DataKey = "data";

    private readonly PendingReplies<RewardedVideoAskParameter> _askPromises = new();
    private bool _cached;

    public required ISmartFoxService SmartFoxService { get; init; }
    public required SmartFoxExtensionResponseSignal SmartFoxExtensionResponse { get; init; }
    public required SmartFoxConnectionLostSignal SmartFoxConnectionLost { get; init; }

    /// <summary>
    /// Callers receive this very object, and later answers change it in place, so code that needs a
    /// fixed value must copy it.
    /// </summary>
    private RewardedVideoAskParameter AskParameter { get; } = new();

    public void OnInjected()
    {
        SmartFoxExtensionResponse.AddListener((command, data, _) => OnResponse(command, data));
        SmartFoxConnectionLost.AddListener((_, _) =>
        {
            AskParameter.Reward = 0;
            _cached = false;
            _askPromises.Drop();
        });
    }

    public Promise<RewardedVideoAskParameter> Ask(bool force = false)
    {
        if (_cached && !force)
            return new Promise<RewardedVideoAskParameter>().Resolve(AskParameter);

        SmartFoxService.SendExtension(RequestCommandKey, new() { { CommandKey, CommandAsk } });
        return _askPromises.Add();
    }

    public void Collect(string type)
    {
        // Callers' names differ from the codes sent: "vl" becomes "z" and "gem" becomes "g".
        // Another type gives null, and the request is still sent.
        var code = type switch
        {
            IRewardedVideoSmartFoxService.ChipReward => "z",
            IRewardedVideoSmartFoxService.GemReward => "g",
            _ => null,
        };
        SmartFoxService.SendExtension(RequestCommandKey, new ServerObject { { CommandKey, CommandCollect } }.WithOptional("t", code));
    }

    private void OnResponse(string command, ServerObject response)
    {
        switch (command, response.GetUtfString(CommandKey))
        {
            case (RequestCommandKey, CommandAsk):
                // An answer without data is read as an empty object, so the waiting promises are
                // still resolved.
                OnOffer(response.GetObject(DataKey) ?? []);
                break;
            case (RequestCommandKey, CommandCollect):
                SmartFoxService.Trace($"RewardedVideoSmartFoxService: {CommandCollect}");
                break;
        }
    }

    private void OnOffer(ServerObject data)
    {
        _cached = true;
        AskParameter.Reward = data.GetInt("b");
        AskParameter.GemReward = data.GetInt("gb");
        AskParameter.LeftWatch = data.GetInt("lw");
        AskParameter.GemTime = data.GetLong("gt");
        AskParameter.WatchTime = data.GetLong("wt");
        AskParameter.CanWatch = data.GetBool("cw");
        SmartFoxService.Trace($"RewardedVideoSmartFoxService: ask {{reward: {AskParameter.Reward}}}");
        // This comes last, so that whoever waits sees the whole offer and not a half-updated one.
        _askPromises.ResolveAll(AskParameter);
    }
}
