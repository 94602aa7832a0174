/*
 * Turns one account from a look-up reply into a clickable row of name, score and date, and keeps
 * the account for whoever handles the click.
 */
using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Screens.Store.Admin;

/// <summary>One of the accounts that match a name; a click chooses it.</summary>
public sealed class AdminBanListItem : Panel
{
    private const float ColumnWidth = 200;

    public AdminBanListItem(ServerObject user)
    {
        User = user;
        NameText.Text = user.GetUtfString("name") ?? "";
        PointsText.Text = CasualNumberHelper.ToPlain(user.GetLong("score"));
        DateText.Text = user.GetUtfString("date") ?? "";
        // The name takes the spare width while the other two cells have a fixed one, which keeps
        // the columns aligned from row to row.
        Add(Button.WithCells(
            Art.Icon("Icon-User", 28, Theme.WalnutLight),
            NameText.Growing(),
            Amounts.Chips(PointsText).Wide(ColumnWidth),
            DateText.Wide(ColumnWidth)));
    }

    /// <summary>
    /// Kept whole, because the confirmation that follows a click reads the id and name from it.
    /// </summary>
    public ServerObject User { get; }

    public Button Button { get; } = Lists.RowButton();
    public Label NameText { get; } = new(Theme.Strong) { Overflow = Overflow.Ellipsis };
    public Label PointsText { get; } = new(Theme.Figure);
    public Label DateText { get; } = new(Theme.Note, Align.End) { Overflow = Overflow.Ellipsis };
}
