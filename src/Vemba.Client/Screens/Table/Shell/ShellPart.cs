using Vemba.Client.Control.Models;
using Vemba.Client.Screens.Table.Seats;

namespace Vemba.Client.Screens.Table.Shell;

/// <summary>One job of the table shell. It speaks through the shell's mediator, so what it listens to ends with the table.</summary>
internal abstract class ShellPart
{
    private (IngameViewMediator Shell, ServerRoom Room) _table;

    protected IngameViewMediator Shell => _table.Shell;
    protected ServerRoom Room => _table.Room;
    protected IngameView View => Shell.View;
    protected IIngameModel IngameModel => Shell.IngameModel;
    protected IRoomService RoomService => Shell.RoomService;
    protected IViewManagerService ViewManagerService => Shell.ViewManagerService;

    public static T Start<T>(T part, IngameViewMediator shell, ServerRoom room)
        where T : ShellPart
    {
        part._table = (shell, room);
        part.OnRegister();
        return part;
    }

    /// <summary>The table has opened or a game has ended, and the seat model has forgotten everything.</summary>
    public virtual void Reset()
    {
    }

    protected abstract void OnRegister();

    protected string _(string text) => Shell.LocalizationService._(text);

    /// <summary>Null for a seat that this table does not have.</summary>
    protected IngamePlayerView? SeatAt(int slot) => IngameModel.GetPlayerIndicator(slot) as IngamePlayerView;
}
