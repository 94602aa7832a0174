namespace Vemba.Client.Control.Login;

/// <summary>Starts the Facebook login step.</summary>
public sealed class FacebookLoginSignal : Signal;

/// <summary>Starts the guest's login step.</summary>
public sealed class GuestLoginSignal : Signal;

/// <summary>A request without a name or a password stands for the stored one.</summary>
public sealed class KelvarinLoginSignal : Signal<KelvarinLoginRequestVO>;

/// <summary>A login step has begun. A step only gathers credentials; it never talks to the game server.</summary>
public sealed class LoginStartSignal : Signal<LoginType>;

/// <summary>A login step has ended. After a success the record goes to the game server.</summary>
public sealed class LoginResultSignal : Signal<bool, LoginInfoVO>;

/// <summary>The game server has accepted the login, so it is worth remembering.</summary>
public sealed class SaveLoginCredentialsSignal : Signal;
