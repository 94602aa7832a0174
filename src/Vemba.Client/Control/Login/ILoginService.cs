namespace Vemba.Client.Control.Login;

/// <summary>Knows the current login, and replays or forgets the one stored on the device.</summary>
public interface ILoginService
{
    /// <summary>The record of the last successful login step; null before the first.</summary>
    LoginInfoVO? Info { get; }

    bool HasLoginInfo();

    /// <summary>Starts the login step of the stored type; false when there is none.</summary>
    bool TryLogin();

    bool IsCustomLoginEnabled();

    LoginInfoVO GetCustomLoginInfo();

    /// <summary>Forgets the stored login type, so that the login screen waits for a button.</summary>
    /// <param name="deep">Also deletes the target's credentials; those of every type for <see cref="LoginType.NONE"/>.</param>
    void ClearAuthenticationData(bool deep, LoginType target);
}
