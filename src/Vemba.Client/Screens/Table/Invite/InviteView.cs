namespace Vemba.Client.Screens.Table.Invite;

/// <summary>The people of the salon who could be asked to the table.</summary>
public sealed class InviteView : View
{
    public Button CloseButton { get; } = Buttons.Close();
    public ScrollView Scroller { get; } = Lists.Column();
    public Column EmptyNote { get; } = Lists.EmptyNote("Icon-Users", N_("Salonda davet edilebilecek kimse yok."));

    protected override Node Build() => new Dialog(width: 700, new Caption(N_("Davet Et"), Theme.Title), CloseButton, height: 620)
    {
        Lists.InWell(Scroller).Holding(EmptyNote).Growing(),
    };
}
