namespace Vemba.Client.Control.Login;

/// <summary>One login attempt: what the server login sends. Not a record, whose text form would show the password.</summary>
public sealed class LoginInfoVO
{
    public LoginType Type { get; init; }

    /// <summary>The user name that the server login sends; for Facebook, the access token.</summary>
    public string? Id { get; set; }

    public string? Username { get; set; }
    public string Password { get; init; } = "";
    public bool IsFacebook { get; init; }
    public bool IsGuest { get; init; }
    public bool SkipPHP { get; init; }
}
