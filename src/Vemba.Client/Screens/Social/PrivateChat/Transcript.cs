namespace Vemba.Client.Screens.Social.PrivateChat;

/// <summary>Shows the last lines of the chosen conversation, and adds each new one to them.</summary>
internal sealed class Transcript : ConversationPart
{
    public override void Show()
    {
        View.ChatListScroller.Clear();
        foreach (var line in Window.ChatService.GetPrivateChat(PartnerId)?.Messages.TakeLast(ChatLog.UsualCapacity) ?? [])
            AddLine(line);
    }

    protected override void OnRegister() => Window.Listen(Window.PrivateMessage, (partner, line) =>
    {
        if (partner.Name == PartnerId)
            AddLine(line);
    });

    private void AddLine(PrivateChatMessageVO line) =>
        View.ChatListScroller.AddLine(ChatLine.Of(line.Name, line.Message, line.NickColor, line.Color));
}
