namespace Vemba.Client.Screens.Table.Invite;

/// <summary>The people of the salon who could be asked to the table.</summary>
public sealed class InviteView : View, IKeyedScreen
{
    public InviteView() => Scroller = new(NewRow, Lists.RowHeight, Theme.GapSmall, Lists.Thumb);

    /// <summary>A person has come into view, and the row is still empty.</summary>
    public event Action<InviteUserItemView, ServerUser>? RowShown;

    public Button CloseButton { get; } = Buttons.Close();

    public Button? DismissButton => CloseButton;
    public VirtualList<ServerUser> Scroller { get; }
    public Column EmptyNote { get; } = Lists.EmptyNote("Icon-Users", N_("Salonda davet edilebilecek kimse yok."));

    protected override Node Build() => new Dialog(width: 700, new Caption(N_("Davet Et"), Theme.Title), CloseButton, height: 620)
    {
        Lists.InWell(Scroller).Holding(EmptyNote).Growing(),
    };

    private InviteUserItemView NewRow(ServerUser user) => new InviteUserItemView().With(row => RowShown?.Invoke(row, user));
}
