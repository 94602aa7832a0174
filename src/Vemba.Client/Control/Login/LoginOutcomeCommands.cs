using Vemba.Client.Frame.Analytics;

namespace Vemba.Client.Control.Login;

/// <summary>Reports how a login step ended, and keeps one that failed from being replayed.</summary>
public sealed class LoginResultCommand : Command<bool, LoginInfoVO>
{
    public required ILoginService LoginService { get; init; }
    public required IAnalyticsService AnalyticsService { get; init; }

    protected override void Execute(bool status, LoginInfoVO info)
    {
        // Not deep: a cancelled Facebook login must not cost a guest the only key to their account.
        if (!status)
            LoginService.ClearAuthenticationData(deep: false, info.Type);

        // A Facebook login's id is its access token.
        Attributes attributes = info.Type == LoginType.FACEBOOK ? [] : new() { ["id"] = info.Id };
        attributes["username"] = info.Username;
        AnalyticsService.Router.LogLogin(info.Type.ToString(), status, attributes);
    }
}

/// <summary>Forgets the credentials that the server has refused.</summary>
public sealed class LoginErrorCommand : Command<short, string, ServerEvent>
{
    public required ILoginService LoginService { get; init; }

    protected override void Execute(short code, string message, ServerEvent e)
    {
        // A ban or a kick refuses the right player: a guest who forgot their key would come back as someone new, free of it,
        // and would leave their own account stranded once it ends.
        if (LoginService.Info is { } tried)
            LoginService.ClearAuthenticationData(deep: code != ServerErrorCode.UserBanned, tried.Type);
    }
}
