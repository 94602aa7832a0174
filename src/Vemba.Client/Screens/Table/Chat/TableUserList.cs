/*
 * Keeps one row per listed person in step with the table. Entering, leaving and changed room
 * variables all lead to UpdateUsers, which adds missing rows, sets who can be removed and restores
 * the order; only the exit handler takes rows away. The dictionary ties each person to a row, so a
 * row and its click handler are made only when the person has none yet.
 */
using Vemba.Client.Control.Models;

namespace Vemba.Client.Screens.Table.Chat;

/// <summary>Keeps the chat panel's rows of players and spectators, and lets the table's owner remove them.</summary>
internal sealed class TableUserList : ScreenPart<IngameChatPanelViewMediator, IngameChatPanelView>
{
    private readonly Dictionary<ServerUser, IngameChatUserItemView> _users = [];

    public required ISmartFoxService SmartFoxService { get; init; }
    public required IRoomService RoomService { get; init; }
    public required IIngameModel IngameModel { get; init; }
    public required SmartFoxUserEnterRoomSignal SmartFoxUserEnterRoom { get; init; }
    public required SmartFoxUserExitRoomSignal SmartFoxUserExitRoom { get; init; }
    public required SmartFoxRoomVariablesUpdateSignal SmartFoxRoomVariablesUpdate { get; init; }

    public static bool IsInvisibleRoot(ServerUser user) => PrivilegeCapabilities.IsRoot(user) && !UserHelper.IsVisible(user);

    protected override void OnRegister()
    {
        Mediator.Listen(SmartFoxUserEnterRoom, (room, _, _) => UpdateUsers(room));
        Mediator.Listen(SmartFoxUserExitRoom, (room, user, _) =>
        {
            // The room is compared because leaving another room, such as the salon, must not
            // remove the person's row here.
            if (room == RoomService.CurrentGame && _users.Remove(user, out var row))
                row.Destroy();
            UpdateUsers(room);
        });

        // The table's next owner is named only after the last one has left.
        Mediator.Listen(SmartFoxRoomVariablesUpdate, (room, _, _) => UpdateUsers(room));
        UpdateUsers(RoomService.CurrentGame);
    }

    /// <summary>
    /// An invisible root is listed only when playing; bots never are.
    /// </summary>
    private static bool IsListed(ServerUser user) => !Bots.IsBot(user) && (user.IsPlayer || !IsInvisibleRoot(user));

    private void UpdateUsers(ServerRoom? table)
    {
        if (table is null || table != RoomService.CurrentGame)
            return;

        foreach (var user in table.Users.Where(IsListed).InDisplayOrder())
        {
            var row = _users.GetValueOrDefault(user) ?? (_users[user] = NewRow(user, table));
            // Set again on each pass, since ownership can move while the rows stay.
            row.ActionButton.Active = IngameModel.AmIOwner && !SmartFoxService.IsItMe(user);
            // Moving each row to the front in turn leaves them in display order.
            row.BringToFront();
        }
    }

    private IngameChatUserItemView NewRow(ServerUser user, ServerRoom table)
    {
        var row = new IngameChatUserItemView { UsernameText = { Text = UserHelper.ScreenName(user) ?? "" } };
        Mediator.OnClick(row.ActionButton, () => OnUserActionButtonClicked(user));
        var group = user.IsPlayerIn(table) ? View.UserContainer : View.SpectatorContainer;
        group.Add(row);
        return row;
    }

    private void OnUserActionButtonClicked(ServerUser user)
    {
        // Ownership may have changed since the button was last shown.
        if (IngameModel.AmIOwner)
            RoomService.KickUser(user.Name);
    }
}
