namespace Vemba.Client.Server.Events;

/// <summary>An attempt to connect has ended: whether it succeeded, and the seconds it took.</summary>
public sealed class SmartFoxConnectionResultSignal : Signal<bool, float, ServerEvent>;

/// <summary>The connection ended, for a <see cref="ConnectionLostReason"/>. The service has been reset by then.</summary>
public sealed class SmartFoxConnectionLostSignal : Signal<string, ServerEvent>;

/// <summary>The server accepted the login: the own user and the reply's data.</summary>
public sealed class SmartFoxLoginResultSignal : Signal<ServerUser, ServerObject, ServerEvent>;

/// <summary>The server refused the login: its code and text.</summary>
public sealed class SmartFoxLoginErrorSignal : Signal<short, string, ServerEvent>;

/// <summary>The own user is logged out. There is no event when there was no connection.</summary>
public sealed class SmartFoxLogoutResultSignal : Signal<ServerEvent?>;

/// <summary>The lag, in milliseconds.</summary>
public sealed class SmartFoxPingPongSignal : Signal<int, ServerEvent>;

/// <summary>One of the game's own responses: its command name and parameters.</summary>
public sealed class SmartFoxExtensionResponseSignal : Signal<string, ServerObject, ServerEvent>;
