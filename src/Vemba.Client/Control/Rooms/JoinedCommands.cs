using Vemba.Client.Screens.Lobby.Salon;
using Vemba.Client.Screens.Table.Shell;
using static Vemba.Client.Server.Rooms.RoomService;

// The chain that decides what a joined room leads to. The first member that applies ends it.
namespace Vemba.Client.Control.Rooms;

/// <summary>A salon that was joined on the way to a table: carries on to the table, without opening the salon.</summary>
public sealed class SmartFoxJoinAndPlayCommand : Command<ServerRoom>
{
    public required ISmartFoxService SmartFoxService { get; init; }
    public required IRoomService RoomService { get; init; }

    protected override void Execute(ServerRoom room)
    {
        if (room.IsGame || room.Name == LobbyName || RoomService.JoinAndPlayInfo is not { } pending)
            return;
        if (SmartFoxService.Client.GetRoomByName(pending.RoomName) is not { } salon || !RoomService.IsJoined(salon))
            return;

        Stop();
        if (pending.PlayNow)
            RoomService.PlayNow(salon);
        else
            RoomService.CreateGame(salon, pending.Settings);
    }
}

/// <summary>A table: opens its screen.</summary>
public sealed class SmartFoxJoinedGameCommand : Command<ServerRoom>
{
    public required IViewManagerService ViewManagerService { get; init; }

    protected override void Execute(ServerRoom room)
    {
        if (!room.IsGame)
            return;

        Stop();
        ViewManagerService.HideWait();
        ViewManagerService.Create<IngameView>().Room = room;
    }
}

/// <summary>A salon opens its screen. The lobby room has none, but tells when the server is under maintenance.</summary>
public sealed class SmartFoxJoinedRoomCommand : Command<ServerRoom>
{
    public required AlertPresenter Alerts { get; init; }
    public required IViewManagerService ViewManagerService { get; init; }
    public required IRoomService RoomService { get; init; }

    protected override void Execute(ServerRoom room)
    {
        if (room.Name != LobbyName)
        {
            ViewManagerService.Destroy<RoomView>();
            ViewManagerService.Create<RoomView>().Room = RoomService.GetRoom(room.Name) ?? new() { Name = room.Name };
        }
        else if (room.Variables.GetBool("isUpdate"))
        {
            Alerts.Show(Alerts._(
                "Sistem çalışması yapılıyor. \n Bir kaç dakika içerisinde tamamlanacaktır. \n Anlayışınız için teşekkür ederiz."));
        }
    }
}
