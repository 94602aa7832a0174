/*
 * Asks the player to confirm or cancel a message and passes the choice on as a bool. Ask creates
 * the sheet through the view manager, sets its text, connects both buttons and fades it in;
 * SandboxFacebook uses it for sign-ins and invitations.
 */
using Vemba.Client.Frame.Localization;
using Vemba.Client.Frame.SharedState;
using Vemba.Client.Frame.ViewManagement;
using Vemba.Client.Look;
using Vemba.Engine.Layout;
using Vemba.Engine.Scene;
using Vemba.Engine.Widgets;
using Vemba.Wiring.Contexts;
using Vemba.Wiring.Mediation;
using static Vemba.Client.Frame.Localization.Phrase;

namespace Vemba.Desktop.Sandbox;

/// <summary>Stands in for the social network's own dialogs, and says that it does.</summary>
internal sealed class FacebookSheet : View, IKeyedScreen
{
    private readonly Label _message = new(Theme.Body) { Wrap = true };
    private readonly TextButton _cancel = Buttons.Negative(N_("Vazgeç"));
    private readonly TextButton _confirm = Buttons.Positive(N_("Devam Et"));

    public Button? DismissButton => _cancel;

    /// <summary>The sheet is a screen like any other, so a lost connection takes it away unanswered.</summary>
    public static void Ask(Phrase message, Action<bool> answered)
    {
        // Needs a game canvas to exist already, and a view manager bound in its context.
        var views = SOManager.gameCanvas!.FindContext().InjectionBinder.Get<IViewManagerService>();
        var sheet = views.Create<FacebookSheet>();
        // The text is set here because Build knows nothing of the message, and translating it
        // takes the created sheet.
        sheet._message.Text = sheet.Translate(message);
        sheet._cancel.Clicked += () => Answer(false);
        sheet._confirm.Clicked += () => Answer(true);
        sheet.FadeIn(Effects.QuickFadeSeconds);

        void Answer(bool confirmed)
        {
            // The sheet is destroyed before the callback runs, so what the callback opens does not
            // have to share the screen with it.
            views.Destroy(sheet);
            answered(confirmed);
        }
    }

    protected override Node Build() => new Dialog(620, new Caption(N_("Facebook Denemesi"), Theme.Title))
    {
        new Row(Theme.GapLarge) { new Panel(Theme.Well, Theme.Gap) { Art.Icon("Icon-Link", 56, Theme.Cobalt) }, _message.Growing() },
        Buttons.Bar(_confirm, _cancel),
    }.OnTier(Layers.PlatformTier);
}
