namespace Vemba.Client.Screens.Social.Friends;

/// <summary>The player's friends, and under them the Facebook friends who could be invited.</summary>
public sealed class FriendsView() : SlidingDialogView(N_("Arkadaşlar"), width: 720, height: 700)
{
    public ListWell Scroller { get; } = new("Icon-Users", N_("Henüz arkadaşınız yok.\nBir oyuncunun profilinden istek gönderin."));
    public TextButton InviteButton { get; } = Buttons.Invite();

    /// <summary>Each group of rows starts its stripes anew.</summary>
    public void AddRows(IEnumerable<IBasicProfileInfo> people, bool invitable) =>
        Scroller.Append(people.Select((person, index) => new FriendsListItemView(person, invitable, Lists.Stripe(index))));

    protected override Node Build() => Sheet.Holding(
        Scroller.Growing(),
        Buttons.Bar(InviteButton.Wide(260).Holding(WinTag().Float(Anchor.TopRight, Theme.GapHuge, Theme.Gap))));

    private static Row WinTag() =>
        Amounts.Chips(new Caption(N_("Kazan"), Theme.FigureOnDark with { Size = Theme.SmallestText }))
            .On(Theme.Sign, new(Theme.GapSmall, Theme.GapTiny, Theme.GapMedium, Theme.GapTiny));
}
