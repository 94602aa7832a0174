/*
 * Shows the pieces that belong to no single screen: an alert, the wait overlay and a sampler of
 * the shared widgets. Alert dispatches the signal with texts it has already translated, while Wait
 * and Kit go through the view manager. Kit creates the private KitView, whose Build lays out the
 * widgets, and then types into the one field the view exposes.
 */
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Frame.Localization;
using Vemba.Client.Frame.Utilities;
using Vemba.Client.Frame.ViewManagement;
using Vemba.Client.Look;
using Vemba.Engine.Layout;
using Vemba.Wiring.Mediation;
using static Vemba.Client.Frame.Localization.Phrase;

namespace Vemba.Testing.Scenes;

/// <summary>An alert, the wait overlay and the shared pieces.</summary>
public static class FrameScenes
{
    [Scene]
    public static void Alert(GameDriver game)
    {
        // The signal takes finished texts, so message and button captions are translated here, in
        // the language that is current at this moment.
        var texts = game.Get<ILocalizationService>();
        game.Get<ShowAlertSignal>().Dispatch(new(
            texts._("Bu özelliği kullanabilmek için VIP üyelik satın almalısınız."),
            AlertButtonVO.Green(texts._("SATIN AL")),
            AlertButtonVO.Red(texts._("KAPAT"))));
    }

    [Scene]
    public static void Wait(GameDriver game) => game.Get<IViewManagerService>().ShowWait();

    /// <summary>The shared pieces side by side.</summary>
    [Scene]
    public static void Kit(GameDriver game)
    {
        var kit = game.Get<IViewManagerService>().Create<KitView>();
        // The new view gets one frame before Type looks for a point on its field where the pointer
        // can land.
        game.Step();
        game.Type(kit.Field, "Işıl Öztürk");
    }

    private sealed class KitView : View
    {
        /// <summary>
        /// Made with the view and not inside Build, so that Kit types into the very instance that
        /// Build places in the row.
        /// </summary>
        public InputField Field { get; } = Fields.Text();

        /// <summary>
        /// Widgets with several states appear in more than one, such as the second switcher with
        /// Checked off and the positive button with Interactable off. The list takes one row for
        /// each Face value, so a new face shows up without a change here, while the well keeps its
        /// height of 200.
        /// </summary>
        protected override Node Build() => new Dialog(900, new Caption(N_("Vemba"), Theme.Title), Buttons.Close())
        {
            new TabBar(new Tab(N_("Masa Sohbeti")) { IsOn = true }, new(N_("Salon Sohbeti")), new(N_("Masa Listesi"))),
            new Row(Theme.Gap)
            {
                Field.Growing(),
                Fields.Text(N_("Mesajınızı giriniz...")).Growing(),
                Fields.Dropdown().With(list => list.Options = ["Genel"]).Growing(),
            },
            new Row(Theme.GapLarge)
            {
                new CheckBox(N_("Çanak")) { IsOn = true },
                new UISwitcher(),
                new UISwitcher { Checked = false },
                Fields.Slider().With(slider => slider.Value = 0.4f).Growing(),
            },
            Lists.InWell(Lists.Column().With(list => list.Content.Add(Enum.GetValues<Face>().Select(PlayerRow)))).Tall(200),
            new CountdownBar { Value = 0.7f },
            Buttons.Bar(
                Buttons.Brass(N_("Satın AL"), "Icon-Store"),
                Buttons.Wood(N_("Ayarlar")),
                Buttons.Negative(N_("Hayır")),
                Buttons.Positive(N_("Evet")).With(button => button.Interactable = false)),
        };

        /// <summary>
        /// Only the avatar differs from row to row; the name and the amount are the same for each
        /// face.
        /// </summary>
        private static Row PlayerRow(Face face) => Lists.Row(
            new Avatar(52) { Default = face },
            new Label(Theme.Strong) { Text = "Çağrı Şişman" }.Growing(),
            Amounts.Chips(new(Theme.Figure) { Text = "12.500" }),
            Buttons.Accent(N_("Gönder"), "Icon-Send").Small());
    }
}
