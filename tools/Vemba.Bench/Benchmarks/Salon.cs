/*
 * Opens a crowded salon in a timed window, then makes small changes to it and times the frame that
 * takes in each one. Visit does this in one run and returns the raw reading, which Measure turns
 * into figures together with a bare floor frame measured before it. The opening, the counts of
 * rows and pictures, and the four series of changes share one game, so their order matters.
 */
using Vemba.Client.Look;
using Vemba.Client.Screens.Lobby.SalonTables;
using Vemba.Client.Screens.Lobby.SalonUsers;
using Vemba.Net;

namespace Vemba.Bench.Benchmarks;

/// <summary>A salon of 200 tables and 1,000 users. A change is timed as the whole frame that takes it in, drawing included.</summary>
/// <remarks>
/// A change in view is drawn, and a drawn frame puts the whole window on the screen, which costs the floor as much whatever it
/// changes. So such a change may take the floor's bare frame, measured just before, and no more than the others over that.
/// </remarks>
internal static class Salon
{
    private const int Tables = 200;
    private const int Users = 1000;
    private const int OpeningMilliseconds = 250;
    private const int ChangeMilliseconds = 2;
    private const int Changes = 100;
    private const float SettlingSeconds = 1;

    public static IEnumerable<Figure> Measure(Lab lab)
    {
        var bare = lab.Run(FloorWindow.RunBare).Median();
        var salon = lab.Run(Visit);
        return
        [
            new("Salon at scale: opening", salon.Opening, "ms", Budget.Under(OpeningMilliseconds), "from the click, server included"),
            .. salon.Changes.Select(change => Change(change.Key, change.Value, bare)),
            new("Salon at scale: rows made out of view", salon.HiddenRows, "rows", Budget.AtMost(0), $"{salon.Rows} rows in all"),
            new("Salon at scale: pictures loaded", salon.Downloads, "pictures", Budget.AtMost(salon.Pictures), "against those in view"),
        ];
    }

    private static Figure Change(string what, List<Frame> frames, double bareFrame)
    {
        var drawn = frames.Count(frame => frame.IsDrawn);
        // A series counts as drawn when more than half of its frames were. With 60 of 100 drawn,
        // the limit is 2 ms plus the bare frame; with exactly 50 it stays at 2 ms.
        var isDrawn = drawn > frames.Count / 2;
        return new(
            $"Salon at scale: {what}", frames.Select(frame => frame.Milliseconds).Median(), "ms",
            Budget.Under(ChangeMilliseconds + (isDrawn ? bareFrame : 0)),
            $"median of {frames.Count}, {drawn} drawn; slowest {frames.Max(frame => frame.Milliseconds):0.0} ms"
            + (isDrawn ? $"; floor's bare frame {bareFrame:0.00} ms" : ""));
    }

    internal static Reading Visit()
    {
        using var window = new TimedWindow();
        using var game = window.Show(new GameDriver());
        game.World.ServerOptions = game.World.ServerOptions with { HouseTables = false };
        var crowd = new SalonCrowd(game.World, Tables, Users);
        var card = game.LogIn().TurnTo(TableFlows.TableSalon);
        game.Advance(SettlingSeconds);
        // Requests made on the way here are dropped, so that the later count holds only those
        // since the salon was opened.
        game.World.Web.Requests.Clear();

        var clock = Stopwatch.StartNew();
        game.Click(card.Button);
        game.WaitUntil(() => game.Find<RoomListItemView>() is not null && game.Find<RoomUserListItemView>() is not null);
        // One more frame is stepped before the clock is read, so the opening time includes the
        // frame after both lists have their first rows.
        game.Step();
        var opening = clock.Elapsed.TotalMilliseconds;

        game.Advance(SettlingSeconds);
        List<Node> rows = [.. game.All<RoomListItemView>(), .. game.All<RoomUserListItemView>()];
        // Only the avatars in visible rows are counted, and their number is the limit for the
        // downloads: with 12 in view, a 13th request is over budget.
        var pictures = rows.Where(row => row.IsInView).Sum(row => game.All<Avatar>(row).Count());
        // Both counts are taken before the changes below, which could add rows and requests of
        // their own.
        var (hidden, downloads) = (rows.Count(row => !row.IsInView), game.World.Web.Requests.Count);
        // The four series run in this order in the same salon, so the later ones also meet the
        // users that the earlier ones let in. The users who enter in view are named from A999 down
        // to A900, a new name at each turn.
        return new(opening, rows.Count, hidden, downloads, pictures, new()
        {
            ["a user enters out of view"] = Time(_ => crowd.Enter(new ServerVariable("screenName", "Zeki"))),
            ["a user enters in view"] = Time(i => crowd.Enter(new ServerVariable("screenName", $"A{Users - 1 - i}"))),
            ["a table changes out of view"] = Time(i => SitOrRise(Tables - 1, i)),
            ["a table changes in view"] = Time(i => SitOrRise(0, i)),
        });

        // Even turns fill the seat and odd turns empty it, so each call really changes the table.
        void SitOrRise(int table, int turn) => crowd.ChangeTable(table, SalonCrowd.Seat(3, turn % 2 == 0 ? SalonCrowd.UserName(2) : ""));

        // The spread runs the whole series at once. Each change is followed by exactly one step,
        // and Single throws if that step did not record exactly one frame.
        List<Frame> Time(Action<int> change) => [.. Enumerable.Range(0, Changes).Select(i =>
        {
            change(i);
            return window.Record(() => game.Step()).Single();
        })];
    }

    internal sealed record Reading(
        double Opening, int Rows, int HiddenRows, int Downloads, int Pictures, Dictionary<string, List<Frame>> Changes);
}
