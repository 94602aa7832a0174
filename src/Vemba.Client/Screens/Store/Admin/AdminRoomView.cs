/*
 * Lays out the salon's chat controls, the switch for hiding from lists and the form for bulk
 * unbanning. The last two are built in the constructor and exposed as whole sections, so
 * AdminRoomViewMediator can hide each with its heading. Build then only places them.
 */
using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Screens.Store.Admin;

/// <summary>The current salon's chat; for root also hiding, and undoing an administrator's bans.</summary>
public sealed class AdminRoomView : AdminTabView
{
    public AdminRoomView()
    {
        // Property initializers run before the constructor's body, so the switcher, field and
        // button already exist here. An initializer could not refer to them.
        HideFromListsContainer = Section("Icon-EyeOff", N_("Görünürlük"), Setting(N_("Listelerde gizlen"), HideFromListsSwitcher));
        BulkUnbanContainer = Section(
            "Icon-Key",
            N_("Toplu Ban Açma"),
            AdminUsernameInputField,
            Hint(N_("Bu adminin verdiği bütün banlar kaldırılır.")),
            new Spacer(),
            UnBanButton);
    }

    public TextButton DeleteRoomChatButton { get; } = Buttons.Negative(N_("Sil"), "Icon-Trash").Small();
    public UISwitcher RoomChatEnabledSwitcher { get; } = new();

    public Node HideFromListsContainer { get; }
    public UISwitcher HideFromListsSwitcher { get; } = new();

    public Node BulkUnbanContainer { get; }
    public InputField AdminUsernameInputField { get; } = Fields.Text(N_("Admin adı"));
    public TextButton UnBanButton { get; } = Buttons.Positive(N_("Banları Aç"), "Icon-Check");

    /// <summary>
    /// Growing(0) undoes the growth that Section gives the visibility section, which leaves the
    /// column's spare height to the chat section.
    /// </summary>
    protected override Node Build() => Page(
        new Column(Theme.Gap)
        {
            Section(
                "Icon-Chat",
                N_("Salonun Sohbeti"),
                Setting(N_("Sohbet açık"), RoomChatEnabledSwitcher),
                Setting(N_("Sohbeti temizle"), DeleteRoomChatButton)),
            HideFromListsContainer.Growing(0),
        }.Growing(),
        BulkUnbanContainer);

    private static Row Setting(Phrase name, Node control) =>
        Lists.Row(new Caption(name, Theme.Body).Growing(), control).On(Theme.Well, Insets.Symmetric(Theme.Gap, 0));
}
