namespace Vemba.Client.Screens.Social.PrivateChat;

/// <summary>One job inside the conversation that is shown. It listens through the window's mediator, and so ends with the window.</summary>
internal abstract class ConversationPart
{
    protected PrivateChatViewMediator Window
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} has not been started.");
        private set;
    }

    protected PrivateChatView View => Window.View;

    /// <summary>The user name of the partner who is shown.</summary>
    protected string PartnerId => Window.ActiveUser?.Name ?? "";

    public static T Start<T>(T part, PrivateChatViewMediator window)
        where T : ConversationPart
    {
        part.Window = window;
        part.OnRegister();
        return part;
    }

    /// <summary>Another partner has been chosen.</summary>
    public virtual void Show()
    {
    }

    protected abstract void OnRegister();

    protected string _(string text) => Window.LocalizationService._(text);
}
