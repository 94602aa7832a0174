/*
 * Sorts the messages of a connection by action, answering the session's own and passing the rest
 * to the router. A login runs from LogIn, which checks the connection, the zone and then the
 * credentials through Authenticator, to Admit, which creates the User and sends what the client
 * needs to begin. The user set on the connection is what marks it as logged in, and the other
 * steps go by it.
 */
using System.Security.Cryptography;
using Microsoft.Extensions.Logging;
using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;
using Vemba.LocalServer.Rooms;
using Vemba.LocalServer.Store;
using Vemba.Net;
using Vemba.Net.Protocol;

namespace Vemba.LocalServer.Login;

/// <summary>Answers the handshake, pings, login and logout, and lets other requests through only from those who are logged in.</summary>
internal sealed class Reception(World world, RequestRouter router)
{
    private const int CompressionThreshold = 4096;
    /// <summary>
    /// Counts hex digits, not bytes: 32 digits carry 128 random bits.
    /// </summary>
    private const int TokenLength = 32;
    private const int LongestPlatform = 32;
    private const string VideoAdProvider = "un";

    private readonly Authenticator _authenticator = new(world);

    public void Receive(Connection connection, ServerMessage message)
    {
        if (!message.HasMatchingController)
            return;

        switch (message.Action)
        {
            case ServerAction.Handshake:
                ShakeHands(connection);
                break;
            case ServerAction.Ping:
                connection.Send(new ServerMessage(ServerAction.Ping));
                break;
            case ServerAction.Login:
                LogIn(connection, message.Parameters);
                break;
            case ServerAction.Logout:
                LogOut(connection);
                break;
            // Without a user no case matches, and the message is dropped without an answer.
            case var _ when connection.User is { } user:
                router.Route(user, message);
                break;
        }
    }

    private static void ShakeHands(Connection connection)
    {
        // The link gets the same threshold that the reply announces, so that both ends agree on
        // it. Change them together.
        connection.Link.CompressionThreshold = CompressionThreshold;
        connection.Send(new ServerMessage(ServerAction.Handshake, new()
        {
            { WireKey.SessionToken, RandomNumberGenerator.GetHexString(TokenLength, lowercase: true) },
            { WireKey.CompressionThreshold, CompressionThreshold },
            { WireKey.MaxFrameSize, WireLimits.MaxPayloadSize },
        }));
    }

    /// <summary>
    /// The checks run from cheap to costly, and the first that fails gives the only answer. A
    /// missing user name is passed on as an empty one, for which TrySignIn finds no account, so the
    /// client gets an ordinary refusal.
    /// </summary>
    private void LogIn(Connection connection, ServerObject request)
    {
        var zone = request.GetUtfString(WireKey.Zone) ?? "";
        var details = request.GetObject(WireKey.Parameters) ?? [];
        if (connection.User is { } present)
            connection.Send(ServerMessage.Error(ServerAction.Login, ServerErrorCode.AlreadyLoggedIn, present.Name, zone));
        else if (zone != ServerOptions.Zone)
            connection.Send(ServerMessage.Error(ServerAction.Login, ServerErrorCode.NoSuchZone, zone));
        else if (_authenticator.TrySignIn(request.GetUtfString(WireKey.UserName) ?? "", details, out var account, out var refusal))
            Admit(connection, account, details);
        else
            connection.Send(refusal);
    }

    private void Admit(Connection connection, Account account, ServerObject details)
    {
        // The newer login wins: a client that is refused forgets its guest, and with it the only key to the account.
        if (world.Users.Find(account) is { } earlier)
            world.Disconnect(earlier, DisconnectionCode.Kick);

        // Must come before the login answer, which reports the privilege that this may just have
        // raised.
        BringUpToDate(account);
        // Only "en" turns Turkish off, so a client that names no language gets Turkish. A platform
        // that is missing or longer than 32 characters is stored as empty.
        var user = connection.User = new User(world.Users.NewId(), account)
        {
            Connection = connection,
            ReadsTurkish = details.GetUtfString("language") != "en",

            // It travels in the user's record, and one record too long to encode would keep everyone out of that room.
            Platform = details.GetUtfString("platform") is { Length: <= LongestPlatform } platform ? platform : "",
        };
        world.Users.Add(user);
        // Goes out ahead of the variables and the lobby, because the client learns its own id
        // here. The room list is empty; the lobby is entered separately below.
        user.Send(new ServerMessage(ServerAction.Login, new()
        {
            { WireKey.UserId, user.Id },
            { WireKey.UserName, user.Name },
            { WireKey.Privilege, (short)account.Privilege },
            { WireKey.Zone, ServerOptions.Zone },
            { WireKey.RoomList, new ServerArray() },
            { WireKey.ReconnectionSeconds, (short)0 },
            { WireKey.Parameters, new ServerObject { { "ap", VideoAdProvider } } },
        }));
        world.Rooms.Publish(user, [.. UserVariables.Names]);
        world.Rooms.Enter(user, world.Rooms.Lobby);
        world.Log.LogInformation("User {User} logged in as {Kind}", user.Name, account.Kind);
    }

    /// <summary>Settles what the last visit left open, and ends what has run out since.</summary>
    private void BringUpToDate(Account account)
    {
        // Writes to the account itself, so the privilege is kept with it and not just for this
        // session.
        if (_authenticator.IsNamedRoot(account))
            account.Privilege = Privileges.Root;
        account.LastLogin = world.Now;
        account.CollectWinnings();
        // Can only switch visibility on: a hidden player who may no longer hide becomes visible,
        // while one who still may keeps the choice.
        account.Settings.Visible |= !account.MayHide(world.Now);
        Gift.ClearExpired(account, world.Now);
        // One mark at the end covers all the changes above, and the login time alone makes it
        // necessary each time.
        world.Accounts.MarkChanged();
    }

    private void LogOut(Connection connection)
    {
        // The answer goes over the connection and not through the user, so a logout is answered
        // even where nobody was logged in.
        if (connection.User is { } user)
            world.LogOut(user);
        connection.Send(new ServerMessage(ServerAction.Logout, new() { { WireKey.Zone, ServerOptions.Zone } }));
    }
}
