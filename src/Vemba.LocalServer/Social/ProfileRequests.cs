/*
 * Shows players' profiles, records who looked at them, lists those lookers to members, and sets or
 * lifts blocks. Opening a profile is also what writes the looker into the shown account, so a read
 * request can change stored data. Blocks are stored only with the blocker, and BlockType works out
 * from both accounts how the pair stands for one viewer.
 */
using System.Globalization;
using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;
using Vemba.LocalServer.Rooms;
using Vemba.Net;

namespace Vemba.LocalServer.Social;

/// <summary>Profiles, who has looked at them, and blocking.</summary>
internal sealed class ProfileRequests(World world) : IRequestGroup
{
    private const string Profile = "$GUI";
    private const string WhoLooked = "$WLMP";
    private const string Block = "$BU";
    private const int MostLookers = 50;

    /// <summary>Accounts have no country of their own, so all show the coffee house's.</summary>
    private const string Country = "Türkiye";

    /// <summary>The block type, as the viewer sees it.</summary>
    [Flags]
    private enum Blocks
    {
        None = 0,
        ByViewer = 1,
        ByOther = 2,
    }

    private static Notice MembersOnly => new("Bu özellik VIP üyeler içindir.", "That is for VIP members.");

    public void Register(RequestRouter router)
    {
        router.Add(Profile, SendProfile);
        router.Add(WhoLooked, ListLookers);
        router.Add(Block, SetBlock);
    }

    /// <summary>
    /// The two flags add up: 1 if only the viewer blocks, 2 if only the other does, 3 if both do.
    /// Swapping the arguments swaps 1 and 2.
    /// </summary>
    private static int BlockType(Account viewer, Account other) => (int)(
        (viewer.Blocked.Contains(other.UserName) ? Blocks.ByViewer : Blocks.None)
        | (other.Blocked.Contains(viewer.UserName) ? Blocks.ByOther : Blocks.None));

    private Notice? SendProfile(User viewer, ServerObject data)
    {
        var name = data.GetUtfString("userName");
        // Registered accounts come first, so a bot is looked for only when no account has the
        // name.
        if ((world.Accounts.Find(name) ?? FindBot(name)) is not { } shown)
            return Notice.NoSuchAccount;

        // This comes before the reply is built, so the looker count in it includes this look.
        NoteLook(viewer.Account, shown);
        var level = Level.Of(shown.Record);
        viewer.Send(Profile, new()
        {
            { "userId", shown.UserName },
            { "screenName", shown.ScreenName },
            { "country", Country },
            { "point", shown.Chips },
            { "gem", shown.Gems },
            { "isVip", shown.IsMember(world.Now) },
            { "playedGames", shown.Record.Played },
            { "wonGames", shown.Record.Won },
            { "canakCount", shown.Record.PotsBroken },
            { "highestCanak", shown.Record.HighestPot },
            { "level", level.Number },
            { "ld", new ServerObject { { "clp", level.ReachedAt }, { "mlp", level.Points }, { "nlp", level.NextAt } } },
            { "friendsCount", shown.Friends.Count },
            { "isFriend", viewer.Account.Friends.Contains(shown.UserName) },
            { "blockType", BlockType(viewer.Account, shown) },
            { "wlc", shown.Lookers.Count.ToString(CultureInfo.InvariantCulture) },
        });
        return null;
    }

    /// <summary>
    /// Searches the seats of all tables, so a bot has a profile only while it sits at one.
    /// </summary>
    private Account? FindBot(string? name) =>
        world.Tables.All.SelectMany(table => table.Seats.Players).FirstOrDefault(player => player.Name == name)?.Account;

    /// <summary>An open profile asks again whenever its player changes, so a repeated look must cost no save.</summary>
    private void NoteLook(Account viewer, Account shown)
    {
        // Only the latest looker is compared. Someone who looked earlier, with others since, is
        // moved to the front again.
        if (viewer == shown || shown.Lookers.FirstOrDefault() == viewer.UserName)
            return;

        // Distinct keeps the first of two equal names, so a returning looker moves up instead of
        // appearing twice: [B, A] becomes [A, B] when A looks.
        shown.Lookers = [.. shown.Lookers.Prepend(viewer.UserName).Distinct().Take(MostLookers)];
        world.Accounts.MarkChanged();
    }

    private Notice? ListLookers(User user, ServerObject data)
    {
        if (!user.Account.IsMember(world.Now))
            return MembersOnly;

        // A player whose settings hide them is shown as offline even when connected.
        var lookers = world.Accounts.FindAll(user.Account.Lookers).ToServerArray(looker => new ServerObject
        {
            { "looker_id", looker.UserName },
            { "screenName", looker.ScreenName },
            { "userPhoto", looker.Photo },
            { "Gender", looker.Gender },
            { "online", looker.Settings.Visible && world.Users.Find(looker) is not null },
        });
        user.Send(WhoLooked, new() { { "l", lookers } });
        return null;
    }

    private Notice? SetBlock(User user, ServerObject data)
    {
        var blocker = user.Account;
        if (world.Accounts.Find(data.GetUtfString("blockedId")) is not { } blocked)
            return Notice.NoSuchAccount;
        if (blocked == blocker)
            return Notice.NotAllowed;

        // Removing first serves both cases: "add" then puts the name back once, and any other
        // status leaves it out.
        blocker.Blocked.Remove(blocked.UserName);
        if (data.GetUtfString("status") == "add")
            blocker.Blocked.Add(blocked.UserName);
        world.AccountChanged(blocker, UserVariables.Blocked);
        // Both messages follow the change, because BlockType reads the Blocked lists.
        Tell(blocker, about: blocked);
        Tell(blocked, about: blocker);
        return null;

        // Both players get the same two names, but each gets the block type from their own side.
        // When A blocks B and B does not block A, A is told 1 and B is told 2.
        void Tell(Account viewer, Account about) => world.Users.Find(viewer)?.Send(Block, new()
        {
            { "blocker", blocker.UserName },
            { "blocked", blocked.UserName },
            { "blockType", BlockType(viewer, about) },
        });
    }
}
