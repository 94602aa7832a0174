/*
 * Signs in with the guest id stored on the device, or with NewGuestId when there is none, and
 * passes the record on through LoginResult.
 */
using Vemba.Client.Frame.SharedState;
using Vemba.Client.Frame.Startup;

namespace Vemba.Client.Control.Login;

/// <summary>The guest's login step. It never fails.</summary>
public sealed class GuestLogin2Command : Command
{
    /// <summary>The id for which the server opens a new guest account.</summary>
    public const string NewGuestId = "tjs";

    public required LoginStartSignal LoginStart { get; init; }
    public required LoginResultSignal LoginResult { get; init; }
    public required StoredLogins StoredLogins { get; init; }
    public required StartupSettings Settings { get; init; }

    protected override void Execute()
    {
        LoginStart.Dispatch(LoginType.GUEST);
        // Must follow the dispatch above: LoginViewMediator answers LoginStart by clearing this
        // flag, so setting it earlier would lose it.
        SOManager.isGuest = true;

        var id = StoredLogins.GuestId ?? NewGuestId;
        LoginResult.Dispatch(true, new()
        {
            Type = LoginType.GUEST,
            Id = id,
            Username = id,
            Password = Settings.PlaceholderPassword,
            IsGuest = true,
            SkipPHP = true,
        });
    }
}
