using Vemba.Client.Control.Models;
using Vemba.Client.Screens.Table.Seats;

namespace Vemba.Client.Screens.Table.Shell;

/// <summary>One job of the table shell.</summary>
internal abstract class ShellPart : ScreenPart<IngameViewMediator, IngameView>
{
    protected IngameViewMediator Shell => Mediator;
    protected ServerRoom Room { get => field ?? throw new InvalidOperationException("The part has no table yet."); private set; }
    protected IIngameModel IngameModel => Shell.IngameModel;
    protected IRoomService RoomService => Shell.RoomService;

    public static T Start<T>(T part, IngameViewMediator shell, ServerRoom room)
        where T : ShellPart
    {
        part.Room = room;
        part.Start(shell);
        return part;
    }

    /// <summary>The table has opened or a game has ended, and the seat model has forgotten everything.</summary>
    public virtual void Reset()
    {
    }

    /// <summary>Null for a seat that this table does not have.</summary>
    protected IngamePlayerView? SeatAt(int slot) => IngameModel.GetPlayerIndicator(slot) as IngamePlayerView;
}
