/*
 * Supplies messages in the server's own format, without needing the real server to have sent them.
 * The samples are JSON text in two lists, one keyed by command and one by action number, and are
 * parsed once into All. Each call of For turns them all into messages: Read converts the JSON to
 * server values, and Fill replaces placeholders with seats, users and rooms taken from the
 * client's present state. The JSON notation decides the type of each value, so a small change in
 * how a sample is written can change what is sent.
 */
using System.Text.Json;
using Vemba.Net.Protocol;
using Vemba.Testing.Fakes;

namespace Vemba.Fuzz;

/// <summary>A well-formed message of every kind, about rooms and users that the client knows.</summary>
internal static class SampleMessages
{
    private const string Person = """
        "userId":"@name", "looker_id":"@name", "name":"Ali", "screenName":"Ali", "gender":"m", "Gender":"f", "photo":"1", "userPhoto":"1",
        "point":5, "online":true, "lastLogin":"2026-01-01", "isSendVL":false
        """;

    /// <summary>A number with a decimal point is a long, a list of numbers an int array, and a text with @ is filled in.</summary>
    private const string Responses = $$"""
        [
          ["$SM", {"message":"a"}], ["$SM", {"message":"a", "type":"chat"}], ["$SM", {"message":"a", "code":"@seat"}],
          ["$SM", {"message":"a", "ecode":"@seat", "url":"http://localhost/"}], ["$S", {"email":"a@b.c"}], ["$RSF", {}], ["$WVC", {}],
          ["$GL", {"caylakvarin":{"indexNo":1, "min_entery":5, "title":"a", "bet_range":"1000 - 5000", "userCount":1} }],
          ["$TP", {"1":{ {{Person}} } }], ["$FFS", {"1":{ {{Person}} } }], ["$WLMP", {"l":[{ {{Person}} }]}],
          ["$SUS", {"sound":1, "privateChat":1, "tableChat":1, "chatBalloon":1, "color":"#102030", "nickColor":"#102030"}],
          ["$UVU", {"userName":"@name", "userId":"@name", "point":5}], ["$DB", {"point":5}], ["$FBT", {"t":["a"]}],
          ["$GUI", { {{Person}}, "country":"TR", "gem":1, "isVip":true, "playedGames":2, "wonGames":1, "canakCount":1, "highestCanak":5,
            "level":2, "friendsCount":1, "isFriend":true, "blockType":1, "wlc":"3", "ld":{"clp":10.0, "mlp":20.0, "nlp":30.0} }],
          ["$VS", {"isVip":true, "end_date":"2026-01-01"}], ["$BU", {"blocker":"@name", "blocked":"@name", "blockType":"@seat"}],
          ["$FR", {"senderId":"@name"}], ["$V", {"sender":"@name"}], ["$CAPTCHA", {"res":"a"}], ["$LC", {"l":2}], ["$RP", {"t":1}],
          ["$GM", {"t":"@seat", "urc":"1", "udc":"2", "l":[{"id":1, "message":"a"}]}], ["$SUPL", {"userId":"@name", "privilegeId":3}],
          ["$MPL", {"pl":[{"product_id":"com.vemba.game.gem1", "product_name":"a", "price":"1", "gem_price":1}],
            "gl":[{"product_id":"com.vemba.game.permanent1", "product_name":"a", "vl_price":1, "gem_price":1, "image_id":2}],
            "pp":[{"product_id":"com.vemba.game.permanent1", "end_time":1900000000.0}]}],
          ["$VOF", {"cmd":"ask", "data":{"t":99999999.0, "b":1, "e":0} }], ["$VOF", {"cmd":"roll", "data":{"i":3} }],
          ["$VOF", {"cmd":"roll_used"}], ["$VOF", {"cmd":"collect"}], ["$VOF", {"cmd":"extra_roll"}],
          ["$VVB", {"cmd":"ask", "data":{"cw":true, "b":1, "gb":1, "lw":1, "gt":1900000000.0, "wt":0.0} }],
          ["$GUCS", {"isOnline":true, "isBanned":true, "ip":"::1", "banList":[{"isBan":true, "name":"a", "date":"a"}]}],
          ["$SIU", {"id":"a", "ip":"::1", "isOnline":true, "userList":["a"]}], ["$LSU", {"userList":[{"id":"a", "name":"a", "score":1}]}],
          ["$GTM", {"m":[{"id":1, "un":"a", "m":"a", "d":"a", "v":0}]}], ["$SGUTU", {"ss":"@seat", "rs":["@seat", "@seat"], "ii":3}],
          ["$SGT", {}], ["$SG", {}], ["$GP", {"isPause":true, "userName":"@name", "count":9}], ["$GP", {"isPause":false}],
          ["$KU", {"kicker":"@name", "kicked":"@name"}], ["$GST", {"GS":[[8, 5, 8, 5]]}], ["$GST", {"error":"a"}],
          ["$SFC", {"cp":"@seat", "myc":[1, 2, 3, 14, 15, 16, 27, 28, 29, 40, 41, 42, 52]}], ["$SCP", {"cp":"@seat"}], ["$CK", {}],
          ["$GRC", {"count":7, "cp":"@seat", "ncp":"@seat", "hc":7}], ["$SK", {"koz":"@seat", "count":7, "slotId":"@seat"}],
          ["$OP", {"slotId":"@seat", "cards":[4, 5, 17, 30]}], ["$SNP", {"np":"@seat"}], ["$MCW", {"slotId":"@seat"}],
          ["$PC", {"slotId":"@seat", "cardNo":14, "np":"@seat"}], ["$GF", {"userName":"Ali ve Veli", "score":9}], ["$GF", {"score":0}],
          ["$SHG", {"koz":0, "cp":"@seat", "myc":[1, 2]}],
          ["$SHG", {"koz":3, "myc":[1, 2], "mc":[3, 4], "np":"@seat", "bk":true, "hgs":"@seat", "hgv":7, "mwr":1, "owr":2, "oc":[5, 6]}]
        ]
        """;

    /// <summary>
    /// These start with an action number instead of a command. Entries under "vl" mix text with
    /// numbers, as in ["point", 2, 5, false], so Read keeps them as arrays of separate values,
    /// which is the shape in which Garbler recognises a variable. A list of plain numbers would
    /// become a single int array instead.
    /// </summary>
    private const string Events = """
        [
          [2, {}], [1005, {"dr":1}], [1, {"ec":4}], [4, {"ec":20, "ep":["a"]}], [15, {"ec":1}], [16, {"ec":1}], [301, {"ec":1}],
          [16, {"g":"caylakvarin"}], [17, {"r":"@room", "u":"@user", "p":"@seat"}], [18, {"r":"@room", "u":"@user"}],
          [1001, {"r":"@room", "uc":1, "sc":1}], [1002, {"u":"@user"}], [1003, {"r":"@room"}], [1004, {"r":"@room", "u":"@user"}],
          [1000, {"r":"@room", "u":[777, "ali", 0, "@seat", [["screenName", 4, "Ali", false]]]}],
          [7, {"t":0, "r":"@room", "u":"@user", "m":"a", "p":{"color":"#102030", "nickColor":"#102030", "fontType":"bold"}}],
          [7, {"t":1, "u":"@user", "m":"a", "p":{}}], [7, {"t":3, "sd":[778, "veli", 3, 0, []], "m":"a"}],
          [300, {"ui":"@user", "t":10, "ii":1, "p":{"roomName":"@table", "isSuccess":true}}],
          [301, {"ui":"@user", "ri":1, "p":{"roomName":"@table"}}],
          [11, {"r":"@room", "vl":[["rosi", 2, "@seat", false, false], ["CKP", 2, 5, false, false], ["rl", 6, ["@seat"], false, false]]}],
          [11, {"r":"@room", "vl":[["chatStatus", 1, false, false, false], ["isUpdate", 1, true, false, false]]}],
          [11, {"r":"@room", "vl":[["slot2", 5, {"slotId":"@seat", "userName":"@name", "Gender":"f", "point":5}, false, false]]}],
          [11, {"r":"@room", "vl":[["settings", 5, {"point":5, "type":2, "timer":5, "gameCount":1, "extraCount":3, "level":1, "sc":1,
            "sa":true, "boolArr":{"cb1":true, "cb2":true, "cb3":true, "cb4":true, "cb5":true}}, false, false]]}],
          [12, {"u":"@user", "vl":[["screenName", 4, "a", false], ["userPhoto", 4, "a", false], ["roomName", 4, "@table", false]]}],
          [12, {"u":"@user", "vl":[["point", 2, 5, false], ["gem", 2, 5, false], ["isSilent", 2, 1, false], ["isVip", 1, true, false]]}],
          [12, {"u":"@user", "vl":[["details", 5, {"gift":{"p":2, "t":3}}, false], ["bl", 6, ["@name"], false]]}],
          [12, {"u":"@user", "vl":[["settings", 5, {"sound":1, "isVisible":0, "color":"#102030", "fontType":"bold"}, false]]}]
        ]
        """;

    /// <summary>
    /// Parsed on first use of the class, so a mistake in either text makes every use fail, not just
    /// its own sample. Placeholders are still plain text here, which lets each call fill them anew.
    /// </summary>
    private static readonly JsonElement[] All =
        [.. JsonElement.Parse(Responses).EnumerateArray(), .. JsonElement.Parse(Events).EnumerateArray()];

    /// <summary>
    /// Builds the whole set on every call, even if the caller sends only one message. Each
    /// placeholder that draws does so again each time, so a new sample with placeholders shifts all
    /// later draws of a seed.
    /// </summary>
    public static ServerMessage[] For(ServerClient client, Random dice)
    {
        // The player comes first, then up to four users of the room joined last. The first entry
        // is null while the client has no user of its own, and Fill must cope with that.
        ServerUser?[] users = [client.MySelf, .. client.LastJoinedRoom?.Users.Take(4) ?? []];
        // Ends with one random pick from all the rooms the client knows, or null. The null in that
        // pick means there is always something to choose from, so the list has a last entry even
        // when the client knows no room.
        ServerRoom?[] rooms = [client.LastJoinedRoom, .. client.JoinedRooms, dice.Pick<ServerRoom?>([null, .. client.Rooms])];
        // A sample whose first item is text becomes a command response. For a number AsUtfString
        // gives null, and the number is used as the action instead. The command passes through
        // Fill too, which leaves it alone because it is no placeholder.
        return Array.ConvertAll(All, sample => Read(sample[0]).AsUtfString() is { } command
            ? WireTap.Response(command, Read(sample[1]).AsObject())
            : new((ServerAction)sample[0].GetInt16(), Read(sample[1]).AsObject()));

        ServerValue Read(JsonElement json) => json.ValueKind switch
        {
            JsonValueKind.Object => json.EnumerateObject()
                .Aggregate(new ServerObject(), (all, entry) => all.WithOptional(entry.Name, Read(entry.Value))),
            JsonValueKind.Array when json.GetArrayLength() > 0
                && json.EnumerateArray().All(item => item.ValueKind == JsonValueKind.Number) => json.Deserialize<int[]>(),
            JsonValueKind.Array => Garbler.ArrayOf(json.EnumerateArray().Select(Read)),
            JsonValueKind.Number when json.TryGetInt32(out var number) => number,
            JsonValueKind.Number => (long)json.GetDouble(),
            JsonValueKind.String => Fill(json.GetString()),
            _ => json.GetBoolean(),
        };

        ServerValue Fill(string? text) => text switch
        {
            "@seat" => dice.Next(1, 5),
            "@user" => dice.Pick(users)?.Id ?? 0,
            "@name" => dice.Pick(users)?.Name,
            "@room" => dice.Pick(rooms)?.Id ?? 0,
            "@table" => rooms[^1]?.Name,
            _ => text,
        };
    }
}
