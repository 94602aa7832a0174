/*
 * Keeps up to three guest connections on the game's server, so that the player meets chat,
 * invitations, table mates and sudden departures. Act is called once per step and picks one slot:
 * a slot without a logged-in peer is filled by Arrive, and otherwise that peer does one thing and
 * the method returns a description of it. Approach, Sit and At build the request that is sent,
 * depending on where the peer is. What a peer must answer later is handled by the listeners that
 * Arrive registers. All choices come from the shared dice, so adding or reordering a draw changes
 * what a seed leads to.
 */
using Vemba.Client.Control.Login;
using Vemba.Client.Server.Connection;
using Vemba.Client.Server.Extension;
using Vemba.LocalServer;
using Vemba.Testing.Flows;

namespace Vemba.Fuzz;

/// <summary>Other players, who follow the player about and do to them whatever the server allows.</summary>
internal sealed class Company(GameDriver game, Random dice)
{
    /// <summary>
    /// Sit draws 0 to 4, with 0 meaning a spectator, while At adds one to its draw to get 1 to 4.
    /// </summary>
    private const int Seats = 4;
    private const int InvitationSeconds = 10;

    private readonly ServerClient?[] _peers = new ServerClient?[3];

    /// <returns>What one of them did.</returns>
    public string Act()
    {
        var index = dice.Next(_peers.Length);
        // An empty slot, a peer that has hung up and one whose login is not complete yet all fail
        // this pattern, so all of them are replaced.
        if (_peers[index] is not { IsLoggedIn: true, MySelf: { } self } peer)
        {
            _peers[index]?.Dispose();
            _peers[index] = Arrive();
            return "logs in";
        }

        var client = game.Get<ISmartFoxService>().Client;
        if (client.MySelf is not { } player || dice.OneIn(40))
        {
            // The peer stays in its slot until a later turn finds it logged out and replaces it.
            peer.Disconnect();
            return "hangs up";
        }

        if (dice.OneIn(15))
        {
            var name = dice.AwkwardText();
            // The longest sample text is cut to 300 characters, and the id at the end keeps the
            // name from being empty when the text is.
            game.World.Server.ChangeAccount(self.Name, account => account.ScreenName = $"{name[..Math.Min(name.Length, 300)]}{self.Id}");
            return "is renamed";
        }

        // Takes the room joined last that is no game and bears the name of its group, so that the
        // peer turns up where the player is.
        var salon = client.JoinedRooms.LastOrDefault(room => !room.IsGame && room.Name == room.GroupId)?.Name ?? TableFlows.TableSalon;
        if (!peer.JoinedRooms.Any(room => room.Name == salon))
        {
            peer.Send(new SubscribeRoomGroupRequest(salon));
            peer.Send(new JoinRoomRequest(salon));
        }

        // Half of the turns address the player directly. The others depend on the peer's own last
        // room: at a table it acts there, elsewhere it tries to get to one.
        var request = dice.OneIn(2) ? Approach(player) : peer.LastJoinedRoom is { IsGame: true } table ? At(table, player) : Sit(player);
        peer.Send(request);
        return request is ExtensionRequest extension ? $"sends {extension.Command}" : $"sends a {request}";
    }

    private ServerClient Arrive()
    {
        // The login is only sent once the connection event arrives, so the caller gets a peer that
        // need not be logged in yet.
        var peer = game.World.ConnectPeer();
        peer.AddEventListener<ConnectionEvent>(
            _ => peer.Send(new LoginRequest(GuestLogin2Command.NewGuestId, "", ServerOptions.Zone, new() { { "isGuest", true } })));
        peer.AddEventListener<InvitationEvent>(
            e => peer.Send(new InvitationReplyRequest(e.Invitation, dice.Pick(InvitationReply.Accept, InvitationReply.Refuse))));
        peer.AddEventListener<ExtensionResponseEvent>(e =>
        {
            if (e.Command == SmartFoxExtensionCommands.StartGameTimer)
                peer.Send(new ExtensionRequest(SmartFoxExtensionCommands.StartGame));
        });
        return peer;
    }

    /// <summary>
    /// Every candidate is built before one is picked, so a call makes the same number of draws
    /// whichever request wins. Repeated entries are weights: "remove" comes up two times in three.
    /// </summary>
    private ServerRequest Approach(ServerUser player) => dice.Pick<ServerRequest>(
        new PublicMessageRequest(dice.AwkwardText(), Look()),
        new PrivateMessageRequest(dice.AwkwardText(), player.Id, Look()),
        new PrivateMessageRequest("Merhaba", player.Id),
        new ExtensionRequest("$V", new() { { "receiver", player.Name } }),
        new ExtensionRequest("$GUI", new() { { "userName", player.Name } }),
        new ExtensionRequest("$SVL", new() { { "receiverId", player.Name } }),
        new ExtensionRequest("$BU", new() { { "blockedId", player.Name }, { "status", dice.Pick("add", "remove", "remove") } }),
        new ExtensionRequest("$FR", new()
        {
            { "receiverId", player.Name },
            { "status", dice.Pick("request", "request", "response") },
            { "type", dice.Pick("add", "add", "remove") },
        }));

    private ServerObject Look() => new() { { "color", dice.AwkwardText() }, { "nickColor", dice.AwkwardText() }, { "fontType", "bold" } };

    private ExtensionRequest Sit(ServerUser player)
    {
        // A player who sits at no table cannot be joined, so the peer then asks for a table of its
        // own.
        if (game.World.Server.TableOf(player.Name) is not { } table)
            return new("$CGR", TableFlows.TableSettings(turnSeconds: 10, hands: 1));

        var slot = dice.Next(Seats + 1);
        return new("$JR", new() { { "roomId", table.Name }, { "slotId", slot }, { "isSpectator", slot == 0 } });
    }

    /// <summary>
    /// The invitation is listed twice to make it two of eleven choices.
    /// </summary>
    private ServerRequest At(ServerRoom table, ServerUser player) => dice.Pick<ServerRequest>(
        new LeaveRoomRequest(table),
        new InviteUsersRequest([player], InvitationSeconds, new() { { "roomName", table.Name } }),
        new InviteUsersRequest([player], InvitationSeconds, new() { { "roomName", table.Name } }),
        new ExtensionRequest("$SWR"),
        new ExtensionRequest("$STP", new() { { "slotId", dice.Next(Seats) + 1 } }),
        new ExtensionRequest("$GP", new() { { "isPause", dice.OneIn(2) } }),
        new ExtensionRequest("$GRC", new() { { "count", dice.Pick(0, 7, 12) } }),
        new ExtensionRequest("$KUFG", new() { { "userName", dice.Pick([player, .. table.Users]).Name } }),
        new ExtensionRequest("$KU", new() { { "userName", player.Name }, { "response", true } }),
        new ExtensionRequest("$SGUTU", new() { { "u", player.Name }, { "p", $"{game.World.ServerOptions.PackageId}.drink1" } }),
        new ExtensionRequest("$RDR", new() { { "roomName", table.Name } }));
}
