using Vemba.Client.CardGame.Details;
using Vemba.Client.CardGame.Settings;
using Vemba.Client.CardGame.Table;

// The commands by which the application opens and closes the card game's screens.
namespace Vemba.Client.CardGame.Commands;

public sealed class SmartFoxConnectionLostCommand : Command
{
    public required IViewManagerService ViewManagerService { get; init; }

    protected override void Execute() => ViewManagerService.DestroyAll();
}

public sealed class RequestCreateGameCommand : Command<string>
{
    public required IViewManagerService ViewManagerService { get; init; }

    protected override void Execute(string roomName) => ViewManagerService.Create<CreateGameView>().RoomName = roomName;
}

public sealed class InitGameCommand : Command
{
    public required IViewManagerService ViewManagerService { get; init; }

    protected override void Execute() => ViewManagerService.Create<IngameView>();
}

public sealed class ShowGameSettingsCommand : Command
{
    public required IViewManagerService ViewManagerService { get; init; }

    protected override void Execute() => ViewManagerService.Create<GameSettingsView>();
}

public sealed class PutInviteRequestDetailsCommand : Command<Node, ServerRoom>
{
    public required IViewManagerService ViewManagerService { get; init; }

    protected override void Execute(Node container, ServerRoom room) =>
        ViewManagerService.Create<InviteRequestDetailsView>().With(view => (view.Container, view.Room) = (container, room));
}

public sealed class PutGameFinishedDetailsCommand : Command<Node, ServerObject>
{
    public required IViewManagerService ViewManagerService { get; init; }

    protected override void Execute(Node container, ServerObject data) =>
        ViewManagerService.Create<GameFinishedDetailsView>().With(view => (view.Container, view.Data) = (container, data));
}
