using Vemba.Client.CardGame.Details;
using Vemba.Client.CardGame.Settings;
using Vemba.Client.CardGame.Table;

// The commands by which the application opens and closes the card game's screens.
namespace Vemba.Client.CardGame.Commands;

/// <summary>Takes the card game's screens down with the connection.</summary>
public sealed class SmartFoxConnectionLostCommand : Command
{
    public required IViewManagerService ViewManagerService { get; init; }

    protected override void Execute() => ViewManagerService.DestroyAll();
}

/// <summary>Opens the form for a new table in that salon.</summary>
public sealed class RequestCreateGameCommand : Command<string>
{
    public required IViewManagerService ViewManagerService { get; init; }

    protected override void Execute(string roomName) => ViewManagerService.Create<CreateGameView>().RoomName = roomName;
}

/// <summary>Lays the card table over a shell that has just opened.</summary>
public sealed class InitGameCommand : Command
{
    public required IViewManagerService ViewManagerService { get; init; }

    protected override void Execute() => ViewManagerService.Create<IngameView>();
}

/// <summary>Opens the current table's settings.</summary>
public sealed class ShowGameSettingsCommand : Command
{
    public required IViewManagerService ViewManagerService { get; init; }

    protected override void Execute() => ViewManagerService.Create<GameSettingsView>();
}

/// <summary>Puts a table's rules into the shell's invitation dialog.</summary>
public sealed class PutInviteRequestDetailsCommand : Command<Node, ServerRoom>
{
    public required IViewManagerService ViewManagerService { get; init; }

    protected override void Execute(Node container, ServerRoom room)
    {
        var view = ViewManagerService.Create<InviteRequestDetailsView>();
        view.Container = container;
        view.Room = room;
    }
}

/// <summary>Puts a game's result into the shell's closing dialog.</summary>
public sealed class PutGameFinishedDetailsCommand : Command<Node, ServerObject>
{
    public required IViewManagerService ViewManagerService { get; init; }

    protected override void Execute(Node container, ServerObject data)
    {
        var view = ViewManagerService.Create<GameFinishedDetailsView>();
        view.Container = container;
        view.Data = data;
    }
}
