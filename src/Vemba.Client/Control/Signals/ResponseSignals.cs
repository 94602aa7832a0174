// Server responses, passed on to whichever screens are open. A ServerObject payload is the response itself.
namespace Vemba.Client.Control.Signals;

/// <summary>The server has refused to let the player into a salon.</summary>
public sealed class RoomSubscribeFailedSignal : Signal;

/// <summary>The inbox.</summary>
public sealed class GetMessageSignal : Signal<ServerObject>;

/// <summary>The products and gifts on sale.</summary>
public sealed class MobileProductListSignal : Signal<ServerObject>;

/// <summary>One player has sent another a gift.</summary>
public sealed class SendGiftUserToUserSignal : Signal<ServerObject>;

/// <summary>Who has looked at the own profile.</summary>
public sealed class WhoLookSignal : Signal<ServerObject>;

/// <summary>A player has reached a new level.</summary>
public sealed class LevelChangedSignal : Signal<ServerObject>;

/// <summary>The server has paid for a watched video.</summary>
public sealed class WatchVieoCompletedSignal : Signal;

/// <summary>The text of every notice from the server, whatever else becomes of it.</summary>
public sealed class SystemMessageSignal : Signal<string>;

/// <summary>A notice for the salon's chat.</summary>
public sealed class SystemMessageToChatSignal : Signal<string>;

/// <summary>A notice about the running game: its code and text.</summary>
public sealed class SystemMessageToGameSignal : Signal<int, string>;

/// <summary>The player has read why an account form was refused: the form takes input again.</summary>
public sealed class SignupFailedSignal : Signal;
