using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Screens.Social.Moderation;

/// <summary>An operator's tools against one player. It lies inside that player's profile, and ends with it.</summary>
public sealed class ProfileAdminPanelView(ServerUser user) : View, IKeyedScreen
{
    private const float Gutter = Theme.GapMedium;
    private const float LockedAlpha = 0.45f;

    public ServerUser User => user;

    public Label TitleText { get; } = new(Theme.Title) { Overflow = Overflow.Ellipsis, MaxSize = new(720, float.PositiveInfinity) };
    public TextButton CloseButton { get; } = Buttons.Negative(N_("Kapat"));

    public Button? DismissButton => CloseButton;

    public Row ContainerChatKick { get; } = new(Gutter, Align.Stretch);
    public Column ContainerChat { get; } = Group(new Column(Gutter));
    public UISwitcher BlockRoomChatSwitcher { get; } = new();
    public UISwitcher BlockAllChatSwitcher { get; } = new();
    public Column ContainerKick { get; } = Group(new Column(Theme.GapSmall, Align.Center, Align.Center));
    public TextButton KickButton { get; } = Buttons.Negative(N_("Sistemden At"), "Icon-Kick");

    public Row ContainerChip { get; } = new(Gutter, Align.Stretch);
    public Row ContainerChipAdd { get; } = Group(new Row(Theme.GapSmall));
    public TextButton ChipsAddButton { get; } = Buttons.Brass(N_("Uygula")).Small();
    public Row ContainerChipSet { get; } = Group(new Row(Theme.GapSmall));
    public TextButton ChipsSetButton { get; } = Buttons.Brass(N_("Uygula")).Small();

    public BanForm ContainerBan { get; } = new();

    /// <summary>The wider silence includes the narrower, whose switch it locks.</summary>
    public void ShowSilence(MuteType silence)
    {
        var everywhere = silence == MuteType.Everywhere;
        BlockAllChatSwitcher.Checked = everywhere;
        BlockRoomChatSwitcher.Checked = everywhere || silence == MuteType.Room;
        BlockRoomChatSwitcher.Interactable = !everywhere;
        BlockRoomChatSwitcher.Alpha = everywhere ? LockedAlpha : 1;
    }

    protected override Node Build() => new Dialog(980, TitleText)
    {
        new Column(Gutter)
        {
            ContainerChatKick.Holding(
                ContainerChat.Holding(
                    Switch(N_("Salon Sohbeti Yasakla"), BlockRoomChatSwitcher),
                    Switch(N_("Tüm Sohbetleri Yasakla"), BlockAllChatSwitcher)),
                ContainerKick.Holding(KickButton, new Caption(N_("Sistemden Anlık Atar"), Theme.Note))),
            ContainerChip.Holding(
                ContainerChipAdd.Holding(Grant(N_("Hediye Puan Ver"), N_("Kullanıcı Puanına 20 bin ekler")), ChipsAddButton),
                ContainerChipSet.Holding(Grant(N_("Puan Ver"), N_("Kullanıcı Puanını 20 bin yapar")), ChipsSetButton)),
            ContainerBan,
        },
        Buttons.Bar(CloseButton),
    };

    private static T Group<T>(T group)
        where T : Panel => group.On(Theme.Slip, Theme.Gap).Growing();

    private static Row Switch(Phrase name, UISwitcher switcher) =>
        new(Theme.GapSmall) { Art.Icon("Icon-Mute", 26, Theme.BrassDeep), new Caption(name, Theme.Strong).Growing(), switcher };

    private Column Grant(Phrase name, Phrase effect) => new Column(Theme.GapTiny)
    {
        Amounts.Chips(new Label(Theme.Strong) { Text = this.Translate(name) + ":" }),
        new Label(Theme.Note) { Text = $"({this.Translate(effect)})" },
    }.Growing();
}
