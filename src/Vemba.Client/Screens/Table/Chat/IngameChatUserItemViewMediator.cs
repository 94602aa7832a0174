namespace Vemba.Client.Screens.Table.Chat;

/// <summary>Has nothing to decide: the panel fills the row and wires its button.</summary>
public sealed class IngameChatUserItemViewMediator : Mediator<IngameChatUserItemView>;
