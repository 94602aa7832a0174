namespace Vemba.Client.Screens.Social.PrivateChat;

/// <summary>One job inside the conversation that is shown.</summary>
internal abstract class ConversationPart : ScreenPart<PrivateChatViewMediator, PrivateChatView>
{
    protected PrivateChatViewMediator Window => Mediator;

    /// <summary>The user name of the partner who is shown.</summary>
    protected string PartnerId => Window.ActiveUser?.Name ?? "";

    /// <summary>Another partner has been chosen.</summary>
    public virtual void Show()
    {
    }
}
