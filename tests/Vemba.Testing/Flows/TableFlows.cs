using Vemba.Client.Screens.Table.Break;
using Vemba.Client.Screens.Table.GameStarting;
using Vemba.Client.Screens.Table.PlayWithBots;
using Vemba.Client.Screens.Table.Shell;
using Vemba.Client.Server.Connection;
using Vemba.Client.Server.Rooms;
using Vemba.LocalServer.Tables;

namespace Vemba.Testing.Flows;

/// <summary>Getting to a table, alone or with others. Each flow logs the player in if need be.</summary>
public static class TableFlows
{
    public const string TableSalon = "caylakvarin";

    /// <summary>A partnership table with chat, spectators and bots.</summary>
    public static ServerObject TableSettings(int turnSeconds = 30, int hands = 3, int level = 1, bool invitationOnly = false) => new()
    {
        { "point", 1000 },
        { "type", 2 },
        { "timer", turnSeconds },
        { "gameCount", hands },
        { "level", level },
        { "sc", 10 },
        { "boolArr", new ServerObject { { "cb1", true }, { "cb2", true }, { "cb4", invitationOnly }, { "cb5", true } } },
    };

    extension(GameDriver game)
    {
        /// <summary>The table screen, which must be open.</summary>
        public IngameView Shell => game.Find<IngameView>() ?? throw new InvalidOperationException("No table is open.");

        /// <summary>The own table as the server sees it, hidden cards included.</summary>
        public TableView ServerTable =>
            game.World.Server.TableOf(game.Me.Name) ?? throw new InvalidOperationException("The player is at no table.");

        /// <summary>Opens a table and sits down on seat 1, as its owner.</summary>
        public GameDriver OpenTable(ServerObject? settings = null)
        {
            game.EnsureLoggedIn().Get<IRoomService>().CreateGame(TableSalon, settings ?? TableSettings());
            game.WaitFor<IngameView>();
            return game;
        }

        /// <summary>Opens a table, calls the bots and starts. It returns as the first deal begins.</summary>
        public GameDriver SitWithBots(ServerObject? settings = null) => game.OpenTable(settings).StartWithBots();

        /// <summary>Fills the free seats of the own table with bots, and starts.</summary>
        public GameDriver StartWithBots()
        {
            game.Click(game.WaitFor<PlayWithBotsView>().StartButton);
            game.Click(game.WaitFor<GameStartingView>().StartNowButton);
            game.WaitUntil(() => game.ServerTable.Phase == TablePhase.Playing, what: "the game has started");
            game.Step();
            return game;
        }

        /// <summary>Clicks an entry of the table's menu.</summary>
        public void ChooseFromMenu(Button entry)
        {
            game.Click(game.Shell.DropdownButton);
            game.Click(entry);
        }

        public BreakView TakeBreak()
        {
            game.ChooseFromMenu(game.Shell.BreakButton);
            game.Click("Evet");
            return game.WaitFor<BreakView>();
        }

        /// <summary>A second player comes to the own table: to a seat, or with 0 to watch.</summary>
        public ServerClient SeatPeer(int slot, string screenName = "Ayşe Yılmaz")
        {
            var peer = game.PeerInSalon(screenName);
            ServerObject place = new() { { "roomId", game.ServerTable.Name }, { "slotId", slot }, { "isSpectator", slot == 0 } };
            return game.AskForTable(peer, new("$JR", place));
        }

        /// <summary>A second player opens a table, and the player comes to it: to a seat, or with 0 to watch.</summary>
        /// <returns>The table's owner.</returns>
        public ServerClient JoinPeersTable(int slot, ServerObject? settings = null)
        {
            var owner = game.EnsureLoggedIn().PeerOpensTable(settings: settings);
            game.WaitInSalon().Get<IRoomService>().JoinGame(owner.LastJoinedRoom!.Name, slot);
            game.WaitFor<IngameView>();
            return owner;
        }

        /// <summary>A second player opens a table, which is that player's last joined room.</summary>
        public ServerClient PeerOpensTable(string screenName = "Kemal Usta", ServerObject? settings = null) =>
            game.AskForTable(game.PeerInSalon(screenName), new("$CGR", settings ?? TableSettings()));

        /// <summary>Joins the salon and stays at no table.</summary>
        public GameDriver WaitInSalon()
        {
            game.EnsureLoggedIn().Get<IRoomService>().SubscribeRoom(TableSalon);
            game.WaitUntil(() => game.Get<IRoomService>().CurrentRoom?.Name == TableSalon, what: "the player is in the salon");
            return game;
        }

        /// <summary>A second player comes into the salon.</summary>
        public ServerClient PeerInSalon(string screenName)
        {
            var peer = game.LogInPeerNamed(screenName);
            peer.Send(new SubscribeRoomGroupRequest(TableSalon));
            peer.Send(new JoinRoomRequest(TableSalon));
            return peer;
        }

        private GameDriver EnsureLoggedIn() => game.Get<ISmartFoxService>().Me is null ? game.LogIn() : game;

        private ServerClient AskForTable(ServerClient peer, ExtensionRequest request)
        {
            peer.Send(request);
            game.WaitUntil(() => peer.LastJoinedRoom is { IsGame: true }, what: "the second player is at the table");
            game.Step();
            return peer;
        }
    }
}
