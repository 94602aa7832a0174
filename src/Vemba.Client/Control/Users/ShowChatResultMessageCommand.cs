/*
 * Turns the result of a chat message into an alert. Explain picks the text and buttons for each
 * result, and Execute adds an id and shows it. Most refusals need only a notice with one button,
 * while those the player can lift get a green button that opens the settings or the store.
 */
using Vemba.Client.Screens.Lobby.Settings;
using Vemba.Client.Screens.Store.Purchase;

namespace Vemba.Client.Control.Users;

/// <summary>Explains why a chat message was not sent, and offers the way out where there is one.</summary>
public sealed class ShowChatResultMessageCommand : Command<ChatSendResult>
{
    /// <summary>
    /// Only fills the {0} in the GameLimit text; the limit is not checked here.
    /// </summary>
    private const int GamesRequired = 30;

    public required AlertPresenter Alerts { get; init; }
    public required IViewManagerService ViewManagerService { get; init; }

    protected override void Execute(ChatSendResult result)
    {
        // The id comes from the enum's name, such as chat_GameLimit, so an alert can be closed by
        // its result.
        if (Explain(result) is { } alert)
            Alerts.Show(alert with { Id = $"chat_{result}" });
    }

    /// <summary>
    /// A result without a case here gives null, and Execute then shows nothing.
    /// </summary>
    private AlertVO? Explain(ChatSendResult result) => result switch
    {
        ChatSendResult.Disabled => new(
            Alerts._("Özel Sohbet ayarınız kapalı!\nAyarlar bölümünden Özel Sohbet özelliğini açmalısınız."),
            Alerts.Green(N_("Ayarlar"), () => ViewManagerService.GetOrCreate<SettingsView>()),
            Alerts.Red(N_("Kapat"))),
        ChatSendResult.AdminBlocked => Notice(Alerts._("Salon sohbeti adminler tarafından kapatılmıştır.")),
        ChatSendResult.AdminBlockedYou => Notice(Alerts._("Adminler tarafından mesaj yazmanız geçici bir süre için engellenmiştir.")),
        ChatSendResult.Blocked => Notice(Alerts._("Sohbet edebilmeniz için kişinin engelini kaldırmalısınız.")),
        ChatSendResult.BlockedFrom => Notice(Alerts._("Sizi engellediği için bu kişiyle sohbet edemezsiniz.")),
        ChatSendResult.SameGame => Notice(Alerts._("Bu oyuncu ile aynı masada bulunduğunuz için özel mesaj özelliğini kullanamazsınız!")),
        ChatSendResult.VIP => new(
            Alerts._("Bu özellikten yararlanabilmeniz için VIP üyelelik satın almalısınız.\nVip üye olmak istermisiniz?"),
            Alerts.Green(N_("Evet"), OpenStore),
            Alerts.Red(N_("Hayır"))),
        ChatSendResult.GameLimit => new(
            Alerts._(
                "Oyun sayınız {0} altında olduğu için bu özelliği kullanamazsınız. VIP satın alarak bu limiti kaldırabilirsiniz.",
                GamesRequired),
            Alerts.Green(N_("VIP Al"), OpenStore),
            Alerts.Red(N_("Kapat"))),
        _ => null,
    };

    /// <summary>
    /// The button has no callback, so pressing it just closes the alert.
    /// </summary>
    private AlertVO Notice(string text) => new(text, Alerts.Green(N_("Tamam")));

    private void OpenStore() => ViewManagerService.OpenStore();
}
