// What the player asks for on one screen and another screen or a command carries out.
namespace Vemba.Client.Control.Signals;

/// <summary>Logs out and closes the connection.</summary>
public sealed class DisconnectSignal : Signal;

/// <summary>Seats the player at any table of the salon of that name.</summary>
public sealed class PlayNowSignal : Signal<string>;

/// <summary>Puts the table's chat panel away.</summary>
public sealed class CloseIngameChatPanelSignal : Signal;

/// <summary>Closes the private conversation with the user of that id.</summary>
public sealed class CloseUsersChatPanelSignal : Signal<string>;

/// <summary>Shows the private conversation with the user of that id.</summary>
public sealed class SwitchToUsersChatPanelSignal : Signal<string>;

/// <summary>Has the player told why a chat message was refused.</summary>
public sealed class ShowChatResultMessageSignal : Signal<ChatSendResult>;

/// <summary>A host that embeds the game has given it a new height.</summary>
public sealed class ContainerResizeHeightSignal : Signal<float>;

/// <summary>A host that embeds the game has resized this screen.</summary>
public sealed class ViewResizedForWebGLSignal : Signal<View>;
