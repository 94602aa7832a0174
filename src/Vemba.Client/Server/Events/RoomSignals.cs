namespace Vemba.Client.Server.Events;

/// <summary>The own user joined a room.</summary>
public sealed class SmartFoxRoomJoinSignal : Signal<ServerRoom, ServerEvent>;

/// <summary>A room could not be joined: the server's code and text.</summary>
public sealed class SmartFoxRoomJoinErrorSignal : Signal<short, string, ServerEvent>;

/// <summary>A room was created in a subscribed group.</summary>
public sealed class SmartFoxRoomAddSignal : Signal<ServerRoom, ServerEvent>;

/// <summary>A room is gone.</summary>
public sealed class SmartFoxRoomRemoveSignal : Signal<ServerRoom, ServerEvent>;

/// <summary>The named group was subscribed, and brings these rooms.</summary>
public sealed class SmartFoxRoomGroupSubscribeSignal : Signal<string, ServerRoom[], ServerEvent>;

/// <summary>A group could not be subscribed: the server's code and text.</summary>
public sealed class SmartFoxRoomGroupSubscribeErrorSignal : Signal<short, string, ServerEvent>;

/// <summary>The named group was unsubscribed.</summary>
public sealed class SmartFoxRoomGroupUnsubscribeSignal : Signal<string, ServerEvent>;

/// <summary>A group could not be unsubscribed: the server's code and text.</summary>
public sealed class SmartFoxRoomGroupUnsubscribeErrorSignal : Signal<short, string, ServerEvent>;

/// <summary>The named variables of a room have changed.</summary>
public sealed class SmartFoxRoomVariablesUpdateSignal : Signal<ServerRoom, string[], ServerEvent>;

/// <summary>Someone entered a joined room.</summary>
public sealed class SmartFoxUserEnterRoomSignal : Signal<ServerRoom, ServerUser, ServerEvent>;

/// <summary>Someone left a joined room; it may be the own user.</summary>
public sealed class SmartFoxUserExitRoomSignal : Signal<ServerRoom, ServerUser, ServerEvent>;

/// <summary>The named variables of a user have changed.</summary>
public sealed class SmartFoxUserVariablesUpdateSignal : Signal<ServerUser, string[], ServerEvent>;
