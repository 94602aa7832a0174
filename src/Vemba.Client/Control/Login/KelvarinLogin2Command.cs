/*
 * Picks one complete set of portal credentials and reports it on LoginResult, or logs what was
 * missing and reports a failure. It checks only that name and password are present.
 */
using Vemba.Client.Frame.Analytics;

namespace Vemba.Client.Control.Login;

/// <summary>The portal account's login step, with the typed credentials or else the stored ones.</summary>
public sealed class KelvarinLogin2Command : Command<KelvarinLoginRequestVO>
{
    public required LoginStartSignal LoginStart { get; init; }
    public required LoginResultSignal LoginResult { get; init; }
    public required StoredLogins StoredLogins { get; init; }
    public required IAnalyticsService AnalyticsService { get; init; }

    protected override void Execute(KelvarinLoginRequestVO request)
    {
        LoginStart.Dispatch(LoginType.KELVARIN);

        // The two sources are never mixed: a typed name without a password is dropped whole in
        // favour of the stored record. LoginService.TryLogin relies on this by sending an empty
        // request.
        var chosen = request.IsComplete() ? request : StoredLogins.ReadPortalRecord();
        if (chosen is null || !chosen.IsComplete())
        {
            Fail(chosen);
            return;
        }

        LoginResult.Dispatch(true, new()
        {
            Type = LoginType.KELVARIN,
            Id = chosen.Username,
            Username = chosen.Username,
            Password = chosen.Password,
            SkipPHP = true,
        });
    }

    private void Fail(KelvarinLoginRequestVO? record)
    {
        // Describes the stored record, not the typed request. Both flags are true when there is no
        // record, and an empty string counts as null.
        AnalyticsService.Router.LogCustom($"{LoginType.KELVARIN}Login", new()
        {
            ["message"] = "username or password empty",
            ["isUsernameNull"] = string.IsNullOrEmpty(record?.Username),
            ["isPasswordNull"] = string.IsNullOrEmpty(record?.Password),
        });
        LoginResult.Dispatch(false, new());
    }
}
