/*
 * Lays out a user search above six facts and a description. Clear puts a dash in each fact, and
 * ShowState sets the connection and ban state with their colours. AdminUserViewMediator writes the
 * other labels directly.
 */
namespace Vemba.Client.Screens.Store.Admin;

/// <summary>Whether a user is online or banned, and who last banned and unbanned them.</summary>
public sealed class AdminUserView : AdminTabView
{
    public InputField UsernameInputField { get; } = NameField();
    public TextButton ListButton { get; } = Buttons.Accent(N_("Listele"), "Icon-Search");

    public Label OnlineText { get; } = Value();
    public Label BanText { get; } = Value();
    public Label LastBannerText { get; } = Value();
    public Label LastUnBannerText { get; } = Value();
    public Label UnBanDateText { get; } = Value();
    public Label BanDateText { get; } = Value();
    public Label DescriptionText { get; } = new(Theme.Body) { Wrap = true, Overflow = Overflow.Ellipsis };

    /// <summary>
    /// Green marks a user who is online and coral one who is banned; the opposite states set the
    /// ink colour explicitly, so no earlier colour lingers.
    /// </summary>
    public void ShowState(bool isOnline, bool isBanned)
    {
        OnlineText.Text = AdminTexts.Presence(isOnline);
        OnlineText.Color = isOnline ? Theme.LeafDeep : Theme.Ink;
        BanText.Text = AdminTexts.BanState(isBanned);
        BanText.Color = isBanned ? Theme.CoralDeep : Theme.Ink;
    }

    /// <summary>
    /// The dashes matter beyond the waiting time: a user who was never unbanned has no such entry
    /// in the history, and the dash then stays as the answer.
    /// </summary>
    public void Clear()
    {
        foreach (var value in new[] { OnlineText, BanText, LastBannerText, LastUnBannerText, UnBanDateText, BanDateText })
        {
            value.Text = AdminTexts.NoValue;
            value.Color = Theme.Ink;
        }
        DescriptionText.Text = "";
    }

    /// <summary>
    /// Who and when stand together in one box, for the last ban and for the last unban, with the
    /// current state in the first box.
    /// </summary>
    protected override Node Build() => Page(Section(
        "Icon-User",
        N_("Kullanıcı Bilgileri"),
        SearchBar(UsernameInputField, ListButton),
        new Row(Theme.Gap)
        {
            Facts(Fields.Named(N_("Bağlantı"), OnlineText), Fields.Named(N_("Ban durumu"), BanText)),
            Facts(Fields.Named(N_("Son banlayan"), LastBannerText), Fields.Named(N_("Ban tarihi"), BanDateText)),
            Facts(Fields.Named(N_("Son ban açan"), LastUnBannerText), Fields.Named(N_("Ban açma tarihi"), UnBanDateText)),
        },
        DescriptionText.Growing()));

    private static Label Value() => new(Theme.Lead) { Overflow = Overflow.Ellipsis };

    /// <summary>
    /// Each box grows alike, so the three share the row's width.
    /// </summary>
    private static Column Facts(Node first, Node second) =>
        new Column(Theme.GapLarge) { first, second }.On(Theme.Well, Theme.GapLarge).Growing();
}
