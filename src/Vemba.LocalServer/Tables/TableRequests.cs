using Vemba.LocalServer.Core;
using Vemba.LocalServer.Rooms;
using Vemba.LocalServer.Rules;
using Vemba.Net;
using Vemba.Net.Protocol;

namespace Vemba.LocalServer.Tables;

/// <summary>Opening, joining, starting and closing tables.</summary>
internal sealed class TableRequests(World world) : IRequestGroup
{
    public void Register(RequestRouter router)
    {
        router.Add("$CGR", (user, data) => Create(user, _ => TableSettings.Read(data)));
        router.Add("$PN", (user, _) => QuickSeat(user));
        router.Add("$JR", Join);
        router.Add("$RDR", Delete);
        router.Add("$STP", AtTable(SeatSpectator));
        router.Add("$SWR", AtTable((table, user, _) => table.StartWithBots(user)));
        router.Add("$KUFG", AtTable((table, user, data) => table.Vote.Propose(user, data.GetUtfString("userName"))));
        router.Add(KickVote.Command, (user, data) => user.Table?.Vote.Cast(user, data.GetUtfString("userName"), data.GetBool("response")));
        router.Add("$SG", (user, _) => user.Table?.Cycle.SetReady(user));
        router.Add(ServerAction.SpectatorToPlayer, SwitchToSeat);
        router.Add(ServerAction.PlayerToSpectator, KeepSeated);
    }

    private static RequestHandler AtTable(Func<Table, User, ServerObject, Notice?> handler) =>
        (user, data) => user.Table is { } table ? handler(table, user, data) : TableNotices.NotAtTable;

    private static Seat? SeatIn(ServerObject data) => data.ContainsKey("slotId") ? new Seat(data.GetInt("slotId")) : null;

    private Notice? Create(User user, Func<Salon, TableSettings> settingsFor)
    {
        if (user.Table is not null)
            return TableNotices.AlreadyAtTable;
        if (user.Salon is not { } salon)
            return TableNotices.NotInSalon;

        var settings = settingsFor(salon);
        if (settings.Stake < salon.MinStake || settings.Stake > salon.MaxStake)
            return TableNotices.StakeOutOfRange(salon);
        if (user.Account.Chips < Salon.ChipsToOpen(settings.Stake))
            return TableNotices.TooFewChips;
        return world.Tables.Open(salon, settings).Sit(user, Seat.First, invited: true);
    }

    /// <summary>Seats the user with other people, by choice where no game is running yet, or else at a new table of their own.</summary>
    private Notice? QuickSeat(User user)
    {
        if (user.Table is not null)
            return TableNotices.AlreadyAtTable;

        var company = world.Tables.All
            .Where(table => table.Seats.SeatedPeople.Any() && table.WhyNotSit(user, seat: null) is null)
            .MinBy(table => table.Game is not null);
        return company is null ? Create(user, salon => new TableSettings(salon.MinStake)) : company.Sit(user, seat: null);
    }

    private Notice? Join(User user, ServerObject data)
    {
        if (world.Tables.Find(user.Salon, data.GetUtfString("roomId")) is not { } table)
            return TableNotices.NoSuchTable;
        return data.GetBool("isSpectator") ? table.Watch(user) : table.Sit(user, SeatIn(data));
    }

    /// <summary>The seat is its own answer: the client sees it in the room's variables. Only a refusal is told.</summary>
    private static Notice? SeatSpectator(Table table, User user, ServerObject data) => table.Sit(user, SeatIn(data));

    /// <summary>The built-in way to a seat: the change of seats is its answer.</summary>
    private void SwitchToSeat(User user, ServerObject data)
    {
        if (user.Table is not { } table || table.Room.Id != data.GetInt(WireKey.Room) || table.Sit(user, seat: null) is not null)
            RefuseSwitch(user, data, ServerAction.SpectatorToPlayer, ServerErrorCode.NoPlayerSlot);
    }

    /// <summary>Clients show a table from one side, so the only way out of a seat is to leave.</summary>
    private void KeepSeated(User user, ServerObject data) =>
        RefuseSwitch(user, data, ServerAction.PlayerToSpectator, ServerErrorCode.NoSpectatorSlot);

    private void RefuseSwitch(User user, ServerObject data, ServerAction action, short codeAtOwnTable)
    {
        var room = world.Rooms.Find(data.GetInt(WireKey.Room));
        var code = room is { IsGame: false } ? ServerErrorCode.NotAGameRoom
            : room is null || room != user.Table?.Room ? ServerErrorCode.NotInRoom
            : codeAtOwnTable;
        user.Send(ServerMessage.Error(action, code, room?.Name ?? ""));
    }

    private Notice? Delete(User user, ServerObject data)
    {
        // A table that went with its last person is as good as deleted.
        if (world.Tables.Find(user.Salon, data.GetUtfString("roomName")) is not { } table)
            return null;
        if (!table.MayBeDeletedBy(user))
            return Notice.NotAllowed;

        table.Close();
        return null;
    }
}
