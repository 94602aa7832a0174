using Vemba.Client.Frame.Audio;
using Vemba.Client.Screens.Store.Purchase;

namespace Vemba.Client.Frame.ViewManagement;

/// <summary>A mediator with what nearly every screen needs: other screens, texts, alerts and the click sound.</summary>
public abstract class ScreenMediator<TView> : Mediator<TView>
    where TView : View
{
    public required IViewManagerService ViewManagerService { get; init; }
    public required ILocalizationService LocalizationService { get; init; }
    public required ShowAlertSignal ShowAlert { get; init; }
    public required PlayAudioSignal PlayAudio { get; init; }

    protected string _(string text, params object?[] args) => LocalizationService._(text, args);

    protected string _(Phrase text, params object?[] args) => LocalizationService._(text, args);

    protected string _n(string text, string pluralText, long n, params object?[] args) => LocalizationService._n(text, pluralText, n, args);

    /// <summary>Wires a button that sounds. For a silent one, use its event.</summary>
    protected internal void OnClick(Button button, Action action) => button.Clicked += () =>
    {
        PlayClick();
        action();
    };

    protected internal void PlayClick() => PlayAudio.Dispatch(Sounds.Instance.Click);

    /// <summary>An alert with one red "KAPAT" button.</summary>
    protected internal void ShowNotice(string text, Action? closed = null) => ShowNotice(text, N_("KAPAT"), closed);

    /// <summary>An alert with one red button of that caption.</summary>
    protected internal void ShowNotice(string text, Phrase button, Action? closed = null) =>
        ShowAlert.Dispatch(new(text, AlertButtonVO.Red(_(button), closed)));

    /// <summary>A question with a green "EVET" and a red "HAYIR".</summary>
    protected internal void Confirm(string question, Action confirmed) =>
        ShowAlert.Dispatch(new(question, AlertButtonVO.Green(_("EVET"), confirmed), AlertButtonVO.Red(_("HAYIR"))));

    /// <summary>The answer to a player who reaches for something that is reserved to members.</summary>
    protected void OfferMembership() => ShowAlert.Dispatch(new(
        _("Bu özelliği kullanabilmek için VIP üyelik satın almalısınız."),
        AlertButtonVO.Red(_("KAPAT")),
        AlertButtonVO.Green(_("SATIN AL"), () => ViewManagerService.OpenStore())));

    protected void Close() => ViewManagerService.Destroy(View);

    protected void FadeAndClose() => View.FadeOut(Close);
}
