/*
 * Routes a server notice by the key it carries: "type" first, then "code", then "ecode", and a
 * plain alert if none is there. Handle announces the trimmed text through SystemMessage before it
 * picks a branch. ShowOutcome turns an "ecode" into an alert, and Acknowledge builds those whose
 * button dispatches a signal, so Disconnect and SignupFaied wait for the player's press. The
 * alerts share AlertId.
 */
using Vemba.Client.Control.Login;
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Audio;
using Vemba.Client.Platform;
using Vemba.Client.Screens.Lobby.Account;

namespace Vemba.Client.Control.Responses;

/// <summary>Takes a notice from the server where it belongs: to a chat, to the game, or into an alert.</summary>
public sealed class CheckSystemMessageCommand() : ExtensionResponseCommand(SmartFoxExtensionCommands.SystemMessage)
{
    /// <summary>The alert of a plain notice. A later word on the same matter takes its place.</summary>
    public const string AlertId = "SystemMessage";

    private enum Outcome
    {
        /// <summary>
        /// These are the numbers that arrive as "ecode". Counting starts at 1, so SignedUp is 2,
        /// FormRefused 3 and PasswordSent 4; inserting or reordering members would shift them.
        /// </summary>
        UpdateRequired = 1,
        SignedUp,
        FormRefused,
        PasswordSent,
    }

    public required AlertPresenter Alerts { get; init; }
    public required SystemMessageSignal SystemMessage { get; init; }
    public required SystemMessageToChatSignal SystemMessageToChat { get; init; }
    public required SystemMessageToGameSignal SystemMessageToGame { get; init; }
    public required DisconnectSignal Disconnect { get; init; }
    public required SignupFailedSignal SignupFaied { get; init; }
    public required PlayAudioSignal PlayAudio { get; init; }
    public required ILoginService LoginService { get; init; }
    public required IViewManagerService ViewManagerService { get; init; }
    public required IBrowser Browser { get; init; }
    public required ILogger Log { get; init; }

    protected override void Handle(ServerObject data)
    {
        // A missing or blank text ends the handling here, before any signal or alert.
        if (data.GetUtfString(SmartFoxExtensionCommands.Message)?.Trim() is not { Length: > 0 } message)
            return;

        SystemMessage.Dispatch(message);
        if (data.ContainsKey("type"))
        {
            // A "type" other than "chat" goes no further, even when "code" or "ecode" is present
            // as well.
            if (data.GetUtfString("type") == "chat")
                SystemMessageToChat.Dispatch(message);
        }
        else if (data.ContainsKey("code"))
        {
            SystemMessageToGame.Dispatch(data.GetInt("code"), message);
        }
        else if (data.ContainsKey("ecode"))
        {
            ShowOutcome((Outcome)data.GetInt("ecode"), message, data.GetUtfString("url"));
        }
        else
        {
            Alerts.Replace(new(message, Alerts.Red(N_("KAPAT"))) { Id = AlertId }, then: ViewManagerService.HideWait);
        }
    }

    private void ShowOutcome(Outcome outcome, string message, string? url)
    {
        // The cast in Handle lets any number through. One without a case, such as 0 or 5, shows no
        // alert.
        switch (outcome)
        {
            case Outcome.UpdateRequired:
                Alerts.Show(new AlertVO(message, Alerts.Green(N_("Güncelle"), () => OpenUpdatePage(url))) { Id = AlertId });
                break;

            case Outcome.SignedUp:
                // The login data and the sign-up view go at once, while the disconnect waits for
                // the alert's button.
                LoginService.ClearAuthenticationData(deep: true, LoginType.NONE);
                ViewManagerService.Destroy<KelvarinSignupView>();
                // A fixed text stands in for the server's message, which has already gone out
                // through SystemMessage.
                Acknowledge(
                    Alerts._("Üyelik İşleminiz Tamamlandı.\nGönderdiğimiz e-posta onay linkine tıklayarak üyeliğinizi aktive edip "
                        + "kullanıcı adı ve şifreniz ile giriş yapabilirsiniz."),
                    Disconnect);
                break;

            case Outcome.FormRefused:
                Acknowledge(message, SignupFaied);
                // The overlay goes right away; only SignupFaied waits for the button.
                ViewManagerService.HideWait();
                break;

            case Outcome.PasswordSent:
                Acknowledge(Alerts._("Şifre yenileme bilgileriniz e-posta adresinize gönderildi."), Disconnect);
                break;
        }
    }

    private void Acknowledge(string text, Signal acknowledged)
    {
        var button = Alerts.Green(N_("Tamam"), () =>
        {
            acknowledged.Dispatch();
            PlayAudio.Dispatch(Sounds.Instance.Click);
        });
        Alerts.Show(new AlertVO(text, button) { Id = AlertId });
    }

    private void OpenUpdatePage(string? url)
    {
        // An address that Parse turns down leaves the browser closed and a warning in the log.
        if (WebAddress.Parse(url) is { } address)
            Browser.Open(address);
        else
            Log.LogWarning("The update's address is not a web address, and was not opened");
    }
}
