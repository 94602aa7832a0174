namespace Vemba.Client.Control.Login;

/// <summary>The ways to sign in. The names appear in analytics events.</summary>
public enum LoginType
{
    NONE,
    FACEBOOK,
    KELVARIN,
    GUEST,
    NEW,
}
