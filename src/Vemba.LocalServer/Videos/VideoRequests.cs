using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;
using Vemba.LocalServer.Rooms;
using Vemba.Net;

namespace Vemba.LocalServer.Videos;

/// <summary>Rewarded videos: each pays chips, or counts towards gems. Gems cool down after a payout, and all videos after a run.</summary>
internal sealed class VideoRequests(World world) : IRequestGroup
{
    private const string Videos = "$VVB";
    private const string Operation = "cmd";
    private const string Ask = "ask";
    private const string ForChips = "z";
    private const string ForGems = "g";
    private const int ChipReward = 1000;
    private const int GemReward = 5;
    private const int VideosPerGemReward = 3;
    private const int VideosPerRun = 5;

    private static readonly TimeSpan GemCoolDown = TimeSpan.FromHours(4);
    private static readonly TimeSpan RunCoolDown = TimeSpan.FromMinutes(30);

    public void Register(RequestRouter router) => router.Add(Videos, Answer);

    private void Answer(User user, ServerObject data)
    {
        switch (data.GetUtfString(Operation))
        {
            case Ask:
                user.Send(Videos, new() { { Operation, Ask }, { "data", OfferFor(user.Account.Videos) } });
                break;
            case "wtv":
                Reward(user.Account, data.GetUtfString("t"));

                // Paid or not, the client waits for this before it asks for the next offer.
                user.Send("$WVC", []);
                break;
        }
    }

    private ServerObject OfferFor(VideoState videos) => new()
    {
        // Cool-downs travel as times, so that a client can go on by itself when they end.
        { "cw", true },
        { "b", ChipReward },
        { "gb", GemReward },
        { "lw", VideosPerGemReward - videos.WatchedForGems },
        { "gt", EndOfCoolDown(videos.NextGemVideo) },
        { "wt", EndOfCoolDown(videos.NextVideo) },
    };

    private long EndOfCoolDown(DateTimeOffset end) => end > world.Now ? end.ToUnixTimeSeconds() : 0;

    private void Reward(Account account, string? kind)
    {
        var videos = account.Videos;
        var isOnOffer = kind == ForChips || (kind == ForGems && videos.NextGemVideo <= world.Now);
        if (!isOnOffer || videos.NextVideo > world.Now)
            return;

        if (kind == ForChips)
        {
            account.AddChips(ChipReward);
        }
        else if (++videos.WatchedForGems >= VideosPerGemReward)
        {
            account.AddGems(GemReward);
            (videos.WatchedForGems, videos.NextGemVideo) = (0, world.Now + GemCoolDown);
        }

        if (++videos.Watched >= VideosPerRun)
            (videos.Watched, videos.NextVideo) = (0, world.Now + RunCoolDown);
        world.AccountChanged(account, UserVariables.Chips, UserVariables.Gems);
    }
}
