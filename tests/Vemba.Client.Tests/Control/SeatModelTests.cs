/*
 * Checks the arithmetic of the table model: which seat appears where on the screen, whose turn it
 * is and what the pot held before. The tests enter rooms built by hand and dispatch the signals
 * that the server's events would raise, because the model follows those signals. Enter must come
 * before anything that depends on the own table, and SetPot then changes a pot as the server
 * would.
 */
using Vemba.Client.Control.Models;
using Vemba.Client.Control.Signals;
using Vemba.Client.Server.Events;
using Vemba.Client.Server.Rooms;
using Vemba.Net.Protocol;
using Vemba.Testing.Flows;
using static Vemba.Client.Control.Models.IngamePlayerPosition;

namespace Vemba.Client.Tests.Control;

public sealed class SeatModelTests : IDisposable
{
    private readonly GameDriver _game = new();

    private IIngameModel Model => _game.Get<IIngameModel>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// In the first row slot 2 is the player's own and sits at the bottom, with its partner two
    /// seats on in slot 4. In the second row the player has slot 0, so the owner's slot 3 from
    /// "rosi" takes the bottom, and the partner wraps round to slot 1.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 4, new[] { Left, Bottom, Right, Top })]
    [InlineData(4, 0, 1, new[] { Top, Left, Bottom, Right })]
    [InlineData(2, 2, 1, new[] { Top, Bottom })]
    public void The_bottom_seat_is_the_own_or_for_a_spectator_the_owners(int seats, int own, int partner, IngamePlayerPosition[] positions)
    {
        Enter(seats, new ServerVariable("rosi", 3));
        Model.Slot = own;

        // The range runs from 0 to one past the last seat, and both of these outer slots must give
        // None.
        Assert.Equal([None, .. positions, None], Enumerable.Range(0, seats + 2).Select(slot => Model.GetPosition(slot)));
        Assert.Equal(Enumerable.Range(1, seats), positions.Select(position => Model.GetSlot(position)));
        Assert.Equal(Model.SlotFixed, Model.GetSlot(None));
        Assert.Equal(partner, Model.PartnerSlot);
        Assert.False(Model.AmIOwner);
    }

    /// <summary>
    /// Counting from slot 3 among four seats, 2 gives 5 and wraps to 1, 5 gives 8 and wraps to 4,
    /// and -6 gives -3 and wraps to 1.
    /// </summary>
    [Fact]
    public void Away_from_a_table_seats_are_counted_round_four_in_both_directions() =>
        Assert.Equal([4, 1, 2, 4, 1], new[] { 1, 2, -1, 5, -6 }.Select(add => Model.CalculateSlot(add, currentSlot: 3)));

    [Fact]
    public void The_active_seat_is_clamped_and_only_its_changes_are_announced()
    {
        var model = Model;
        List<(int, IngamePlayerPosition)> announced = [];
        _game.Get<IngameActiveSlotChangedSignal>().AddListener((slot, position) => announced.Add((slot, position)));

        // 7 is clamped to 4, so the 4 that follows is no change and is not announced; -5 becomes
        // -1. The previous slot is 3 at the end, not -1, because having no active seat does not
        // count as a previous one.
        foreach (var slot in new[] { 7, 4, 3, -5, 2 })
            model.ActiveSlot = slot;
        Assert.Equal(3, model.PreviousSlot);
        // Reset puts both slots back to -1 without an announcement, as the list below ends with
        // slot 2.
        model.Reset();

        Assert.Equal([(4, Left), (3, Top), (-1, None), (2, Right)], announced);
        Assert.Equal((-1, -1), (model.ActiveSlot, model.PreviousSlot));
    }

    [Fact]
    public void The_pot_from_before_its_last_change_is_kept_for_the_own_table_only()
    {
        var (model, table) = (Model, Enter(4));

        // The change from 500 to 0 stores 500. The repeated 0 must not overwrite it, and neither
        // must the 900 of a room that is not the own table.
        SetPot(table, 500);
        SetPot(table, 0);
        SetPot(table, 0);
        SetPot(new(new RoomRecord(8, "other8", "salon", IsGame: true, 4)), 900);

        Assert.Equal(500, model.LastCanak);
    }

    private ServerRoom Enter(int seats, params ServerVariable[] variables)
    {
        var rooms = _game.Get<IRoomService>();
        var table = new ServerRoom(new RoomRecord(7, "table7", "salon", IsGame: true, seats) { Variables = variables });
        var me = _game.LogIn().Me;
        _game.Get<SmartFoxUserEnterRoomSignal>().Dispatch(table, me, new UserEnterRoomEvent(table, me));
        // The tests rely on the room service having taken the table as the current game, so a
        // failure here is reported at its source.
        Assert.Same(table, rooms.CurrentGame);
        return table;
    }

    private void SetPot(ServerRoom room, int pot)
    {
        // The variable has to be set before the signal, which carries only the names of what
        // changed.
        room.Variables.Set("CKP", pot);
        _game.Get<SmartFoxRoomVariablesUpdateSignal>().Dispatch(room, ["CKP"], new RoomVariablesUpdateEvent(room, ["CKP"]));
    }
}
