namespace Vemba.Client.Control.Login;

/// <summary>A link of the chain that remembers an accepted login: the one of the login's type saves it, and ends the chain.</summary>
public abstract class SaveLoginCredentialsCommand(LoginType type) : Command
{
    public required ILoginService LoginService { get; init; }
    public required StoredLogins StoredLogins { get; init; }

    protected abstract void Save(LoginInfoVO info);

    protected sealed override void Execute()
    {
        if (LoginService.Info is not { } info || info.Type != type)
            return;

        Save(info);
        Stop();
    }
}

/// <summary>Stores no credential: the social network keeps its own token.</summary>
public sealed class SaveFacebookLoginCredentialsCommand() : SaveLoginCredentialsCommand(LoginType.FACEBOOK)
{
    protected override void Save(LoginInfoVO info) => StoredLogins.SaveFacebook();
}

/// <summary>Keeps a portal account's name and password in the protected storage.</summary>
public sealed class SaveKelvarinLoginCredentialsCommand() : SaveLoginCredentialsCommand(LoginType.KELVARIN)
{
    protected override void Save(LoginInfoVO info) =>
        StoredLogins.SavePortal(new() { Id = info.Id, Username = info.Username, Password = info.Password });
}

/// <summary>From its first login on, a guest is known by the screen name that the server gave it.</summary>
public sealed class SaveGuestLoginCredentialsCommand() : SaveLoginCredentialsCommand(LoginType.GUEST)
{
    public required ISmartFoxService SmartFoxService { get; init; }

    protected override void Save(LoginInfoVO info)
    {
        if (SmartFoxService.Me is not { } me)
            return;

        info.Id = info.Username = UserHelper.ScreenName(me) is { Length: > 0 } screenName ? screenName : "Misafir_" + me.Name;
        StoredLogins.SaveGuest(info.Id);
    }
}
