using Vemba.LocalServer.Accounts;

namespace Vemba.Testing.Flows;

/// <summary>Arranging accounts on the server, behind the client's back.</summary>
public static class AccountFlows
{
    private const float ReplySeconds = 0.1f;

    extension(GameDriver game)
    {
        /// <summary>Changes the own account on the server, and waits for the client to hear of it.</summary>
        public GameDriver ChangeOwnAccount(Action<Account> change)
        {
            game.World.Server.ChangeAccount(game.Me.Name, change);
            game.Step();
            game.Step();
            return game;
        }

        public GameDriver BecomeMember() => game.ChangeOwnAccount(account => account.VipUntil = game.World.Time.GetUtcNow().AddDays(30));

        /// <summary>Changes a second player's account on the server, and waits for the clients to hear of it.</summary>
        public ServerClient ChangeAccountOf(ServerClient peer, Action<Account> change)
        {
            game.World.Server.ChangeAccount(peer.MySelf!.Name, change);
            game.Advance(ReplySeconds);
            return peer;
        }

        /// <summary>Gives the player that privilege id, on the server and in the client.</summary>
        public GameDriver TakePrivilege(int id)
        {
            game.ChangeOwnAccount(account => account.Privilege = id);
            game.Receive("$SUPL", new() { { "userId", game.Me.Name }, { "privilegeId", id } });
            return game;
        }

        /// <summary>A second player with that screen name.</summary>
        public ServerClient LogInPeerNamed(string name)
        {
            var peer = game.LogInPeer();
            game.World.Server.ChangeAccount(peer.MySelf!.Name, account => account.ScreenName = name);
            return peer;
        }
    }
}
