using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Rooms;
using Vemba.LocalServer.SignUp;
using Vemba.LocalServer.Tables;
using Vemba.Net;
using Vemba.Net.Protocol;

namespace Vemba.LocalServer.Core;

/// <summary>Someone who is here now: a person who has logged in, or a bot at a table.</summary>
internal sealed class User(int id, Account account)
{
    public int Id => id;

    public Account Account => account;

    public string Name => account.UserName;

    public bool IsBot => account.Kind == AccountKind.Bot;

    /// <summary>None for a bot, and for a person who has gone.</summary>
    public Connection? Connection { get; set; }

    public bool ReadsTurkish { get; init; }

    public string Platform { get; init; } = "";

    /// <summary>The rooms the user is in, in the order joined: the lobby or a salon, and then perhaps a table.</summary>
    public List<Room> Rooms { get; } = [];

    /// <summary>The table the user sits at or watches.</summary>
    public Table? Table { get; set; }

    /// <summary>The picture that the user's sign-up form shows.</summary>
    public Captcha? Captcha { get; set; }

    public Salon? Salon => Rooms.Select(room => Salon.Find(room.Name)).FirstOrDefault(salon => salon is not null);

    /// <summary>A client knows only the users of its rooms, and drops what comes from anyone else.</summary>
    public bool SharesRoomWith(User other) => Rooms.Intersect(other.Rooms).Any();

    public void Send(ServerMessage message) => Connection?.Send(message);

    public void Send(string command, ServerObject data) => Send(Responses.Of(command, data));

    /// <summary>Shows the notice as an alert, which also ends the client's wait overlay.</summary>
    public void Notify(Notice notice) => Send("$SM", new() { { "message", notice.For(this) } });

    /// <summary>Sends the notice with a further key, which has the client show it in some other way.</summary>
    public void Notify(Notice notice, string key, ServerValue value) =>
        Send("$SM", new() { { "message", notice.For(this) }, { key, value } });
}
