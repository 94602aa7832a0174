/*
 * Passes a client's refused logins, logouts, lag readings and user events on as signals. ListenTo
 * attaches the handlers to each client the connection service makes, and each event then goes
 * through a trace line to its signal. A successful login is not handled here but in
 * SmartFoxService, because it changes the state kept there.
 */
using Vemba.Client.Frame.Analytics;

namespace Vemba.Client.Server.Events;

/// <summary>Relays a refused login, the logout, the lag, and what users do.</summary>
internal sealed class UserEventRelay : IEventRelay
{
    public required ISmartFoxService Server { get; init; }
    public required IAnalyticsService AnalyticsService { get; init; }
    public required SmartFoxLoginErrorSignal LoginError { get; init; }
    public required SmartFoxLogoutResultSignal LogoutResult { get; init; }
    public required SmartFoxPingPongSignal PingPong { get; init; }
    public required SmartFoxUserVariablesUpdateSignal UserVariablesUpdate { get; init; }
    public required SmartFoxUserEnterRoomSignal UserEnterRoom { get; init; }
    public required SmartFoxUserExitRoomSignal UserExitRoom { get; init; }

    public void ListenTo(ServerClient client)
    {
        client.AddEventListener<LoginErrorEvent>(OnLoginError);
        client.AddEventListener<LogoutEvent>(OnLogout);
        client.AddEventListener<PingPongEvent>(OnPingPong);
        client.AddEventListener<UserVariablesUpdateEvent>(OnUserVariablesUpdate);
        client.AddEventListener<UserEnterRoomEvent>(OnUserEnterRoom);
        client.AddEventListener<UserExitRoomEvent>(OnUserExitRoom);
    }

    /// <summary>
    /// The refusal goes to analytics whether or not a log switch is on, unlike the trace line.
    /// Listeners run last.
    /// </summary>
    private void OnLoginError(LoginErrorEvent e)
    {
        AnalyticsService.Router.LogCustom("SmartFoxLogin", new() { ["code"] = e.ErrorCode, ["message"] = e.ErrorMessage });
        Server.Trace($"OnLoginError: {e.ErrorCode}, {e.ErrorMessage}");
        LoginError.Dispatch(e.ErrorCode, e.ErrorMessage, e);
    }

    /// <summary>
    /// The event is non-null here. SmartFoxService dispatches the same signal with null when a
    /// logout is asked for while offline, so listeners must accept both.
    /// </summary>
    private void OnLogout(LogoutEvent e)
    {
        Server.Trace($"OnLogout");
        LogoutResult.Dispatch(e);
    }

    private void OnPingPong(PingPongEvent e)
    {
        Server.Trace($"OnPingPong: {e.LagValue}");
        PingPong.Dispatch(e.LagValue, e);
    }

    /// <summary>
    /// An update without changed names is not worth a signal and ends here. The trace shows the
    /// names only, not their values.
    /// </summary>
    private void OnUserVariablesUpdate(UserVariablesUpdateEvent e)
    {
        if (e.ChangedVars.Count == 0)
            return;

        Server.Trace($"OnUserVariablesUpdate: {UserHelper.ScreenName(e.User)}, keys:{string.Join(',', e.ChangedVars)}");
        // The signal goes out for any user, not just the own one, so listeners have to check whom
        // it concerns. SmartFoxService uses it to pick up own settings that arrive after the
        // login.
        UserVariablesUpdate.Dispatch(e.User, [.. e.ChangedVars], e);
    }

    private void OnUserEnterRoom(UserEnterRoomEvent e)
    {
        Server.Trace($"OnUserEnterRoom: user:{UserHelper.ScreenName(e.User)}, room:{e.Room.Name}");
        UserEnterRoom.Dispatch(e.Room, e.User, e);
    }

    /// <summary>
    /// The user may be the own one, so a listener that tidies up after others should check with
    /// IsItMe first.
    /// </summary>
    private void OnUserExitRoom(UserExitRoomEvent e)
    {
        Server.Trace($"OnUserExitRoom: user:{UserHelper.ScreenName(e.User)}, room:{e.Room.Name}");
        UserExitRoom.Dispatch(e.Room, e.User, e);
    }
}
