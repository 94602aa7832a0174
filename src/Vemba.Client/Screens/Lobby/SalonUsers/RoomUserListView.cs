namespace Vemba.Client.Screens.Lobby.SalonUsers;

/// <summary>The people of the current salon. It fills whatever area a screen docks it in.</summary>
public sealed class RoomUserListView : View
{
    private const float RowHeight = 62;

    public VirtualList<ServerUser> Scroller { get; } = new(user => new RoomUserListItemView(user), RowHeight, Theme.GapTiny, Lists.Thumb);

    protected override Node Build() => new Column
    {
        new Row(Theme.GapSmall, justify: Align.Center)
        {
            Art.Icon("Icon-Users", 28, Theme.Brass),
            new Caption(N_("Salondakiler"), Theme.PanelTitle),
        }.Tall(Theme.ControlHeight - Theme.GapTiny),
        Lists.InWell(Scroller).Growing(),
    }.On(Theme.Wood, new(Theme.GapSmall + 2, Theme.GapSmall + 2, Theme.GapSmall + 2)).Fill();
}
