/*
 * Hooks into the wire's replies so that a salon looks crowded to the client. The constructor
 * registers AddTo, which appends table records to the reply that lists the salon's rooms, and user
 * records to the reply that joins the salon, where it also notes the salon's id. Once that join
 * has passed through, Enter, Leave and Say can send later events under that id. Records are
 * computed from their number whenever needed, so the tables' seats and the users' rooms agree
 * without a stored list.
 */
using Vemba.Net.Protocol;

namespace Vemba.Testing.Flows;

/// <summary>
/// Fills the salon that the player enters next with made-up tables and people, by adding them to the server's answers.
/// They travel as real frames, but the server knows nothing of them. Table n is "Masa{100 + n}", user n is "crowd{n}".
/// </summary>
public sealed class SalonCrowd
{
    /// <summary>
    /// Table n and user n share the id 100_000 + n; the Room or User key of a message tells which
    /// is meant.
    /// </summary>
    private const int FirstId = 100_000;
    private const int FirstTableNumber = 100;
    private const int Seats = 4;

    private static readonly string[] Women = ["Ayşe", "Çiğdem", "Elif", "Gülşen", "Işıl", "İpek", "Nermin", "Şule", "Zeynep"];
    private static readonly string[] Men =
        ["Ahmet", "Burak", "Cemal", "Hüsnü", "İsmail", "Kemal", "Ömer", "Şükrü", "Tayfun", "Uğur", "Yiğit"];
    private static readonly string[] Surnames =
        ["Akın", "Çağlayangil", "Demir", "Er", "Kaya", "Öztürk", "Şahin", "Usta", "Yılmaz", "Bal", "Tan"];

    private readonly TestWorld _world;
    private readonly int _tables;
    /// <summary>
    /// Grows with each Enter and never shrinks, so a number is not given out twice, even after
    /// Leave.
    /// </summary>
    private int _users;
    /// <summary>
    /// Stays 0 until AddTo sees the join reply.
    /// </summary>
    private int _salonId;

    public SalonCrowd(TestWorld world, int tables = 200, int users = 1000)
    {
        _world = world;
        _tables = tables;
        _users = users;
        // Must be set before the player enters the salon, since both lists are added as the
        // replies pass.
        world.Wire.AlterReplies = AddTo;
    }

    public static string TableName(int table) => $"Masa{FirstTableNumber + table}";

    public static string UserName(int user) => $"crowd{user}";

    public static ServerVariable Seat(int slot, string userName) =>
        new($"slot{slot}", new ServerObject { { "slotId", slot }, { "userName", userName } });

    /// <returns>The newcomer's number.</returns>
    public int Enter(params ServerVariable[] changes)
    {
        var user = User(_users);
        // A change replaces the generated variable of the same name. Without one for roomName the
        // newcomer stands in the salon, because IsSeated rejects a number equal to _users.
        user = user with { Variables = [.. user.Variables.ExceptBy(changes.Select(change => change.Name), old => old.Name), .. changes] };
        Send(ServerAction.UserEnteredRoom, new() { { WireKey.Room, _salonId }, { WireKey.User, user.ToArray() } });
        return _users++;
    }

    public void Leave(int user) => Send(ServerAction.UserLeftRoom, new() { { WireKey.Room, _salonId }, { WireKey.User, FirstId + user } });

    public void Say(int user, string text, ServerObject? look = null) => Send(ServerAction.Message, new()
    {
        { WireKey.MessageKind, (byte)MessageKind.Public },
        { WireKey.Room, _salonId },
        { WireKey.User, FirstId + user },
        { WireKey.Message, text },
        { WireKey.Parameters, look ?? [] },
    });

    /// <summary>
    /// The change is sent but not kept: a later join reply carries the generated values again.
    /// </summary>
    public void ChangeUser(int user, ServerVariable change) => Send(
        ServerAction.UserVariables, new() { { WireKey.User, FirstId + user }, { WireKey.VariableList, List([change.ToUserRecord()]) } });

    public void ChangeTable(int table, ServerVariable change) => Send(
        ServerAction.RoomVariables, new() { { WireKey.Room, FirstId + table }, { WireKey.VariableList, List([change.ToRoomRecord()]) } });

    /// <summary>
    /// A number from _tables upwards gives a table with nobody seated, as IsSeated stops at _tables
    /// * Seats.
    /// </summary>
    public void OpenTable(int table, Func<RoomRecord, RoomRecord>? change = null) =>
        Send(ServerAction.RoomAdded, new() { { WireKey.Room, (change?.Invoke(Table(table)) ?? Table(table)).ToArray() } });

    public void CloseTable(int table) => Send(ServerAction.RoomRemoved, new() { { WireKey.Room, FirstId + table } });

    private static ServerArray List(IEnumerable<ServerValue> records) => [.. records];

    /// <summary>
    /// Entries already in the reply stay in front, and a missing list counts as empty.
    /// </summary>
    private static void Append(ServerObject body, string key, int count, Func<int, ServerArray> record) =>
        body.Add(key, List([.. body.GetArray(key) ?? [], .. Enumerable.Range(0, count).Select(record)]));

    private ServerMessage AddTo(ServerMessage message)
    {
        var body = message.Parameters;
        if (message.Action == ServerAction.SubscribeGroup && body.GetUtfString(WireKey.Group) == TableFlows.TableSalon)
        {
            Append(body, WireKey.RoomList, _tables, table => Table(table).ToArray());
        }
        else if (message.Action == ServerAction.JoinRoom && body.ContainsKey(WireKey.Room)
            && RoomRecord.Read(body[WireKey.Room]) is { Name: TableFlows.TableSalon } salon)
        {
            _salonId = salon.Id;
            Append(body, WireKey.UserList, _users, user => User(user).ToArray());
        }

        return message;
    }

    /// <summary>The users take the tables' seats in turn, and every third one stays on their feet.</summary>
    private bool IsSeated(int user) => user < Math.Min(_users, _tables * Seats) && user % 3 != 2;

    private RoomRecord Table(int table)
    {
        // TableSettings builds a new object per call, so the edits below stay with this table.
        var settings = TableFlows.TableSettings();
        settings.PutInt("point", 1000 * (1 + table % 5));
        settings.PutBool("sa", true);
        // Table 1 covers users 4 to 7 on slots 1 to 4; 5 % 3 is 2, so slot 2 names nobody.
        var seats = Enumerable.Range(table * Seats, Seats).Select(user => Seat(user % Seats + 1, IsSeated(user) ? UserName(user) : ""));
        return new(FirstId + table, TableName(table), TableFlows.TableSalon, IsGame: true, Seats)
        {
            Variables = [new("settings", settings), new("CKP", 700 + table * 3_150), .. seats],
        };
    }

    private UserRecord User(int user)
    {
        var names = user % 2 == 0 ? Women : Men;
        // Users 5, 8 and 14 all leave remainder 2 when divided by 3, so the special privileges
        // belong to people standing in the salon.
        var privilege = user switch { 5 => 3, 8 => 9, 14 => 4, _ => 1 };
        // User 7 is odd, so takes Men[3] and Surnames[2]: "Hüsnü Demir". The remainder applies
        // before 1_500 is added: user 300 gets 2_375_700 % 2_000_000 + 1_500 = 377_200 points.
        return new(FirstId + user, UserName(user), privilege, UserRecord.NoPlayer,
        [
            new("screenName", $"{names[user / 2 % names.Length]} {Surnames[user / 3 % Surnames.Length]}"),
            new("Gender", names == Women ? "f" : "m"),
            new("userPhoto", user % 5 == 4 ? "" : $"tile{user % 12}"),
            new("point", 1_500 + user * 7_919 % 2_000_000),
            new("isVip", user % 7 < 2),
            new("roomName", IsSeated(user) ? TableName(user / Seats) : TableFlows.TableSalon),
        ]);
    }

    private void Send(ServerAction action, ServerObject body) => _world.Wire.Reply(new ServerMessage(action, body));
}
