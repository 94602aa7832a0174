/*
 * Brings a fresh game to the store's tabs and to the promotion, video and wheel screens. Most
 * scenes log in and open a screen through the flow helpers. The rest first prepare what the screen
 * will meet: a purchase in shared state, a held message or a changed account. That preparation has
 * to precede the opening.
 */
using Vemba.Client.Frame.ViewManagement;
using Vemba.Client.Screens.Store.Purchase;
using Vemba.Testing.Flows;
using static Vemba.Client.Frame.SharedState.SOManager;

namespace Vemba.Testing.Scenes;

/// <summary>The store, the promotion, the videos and the wheel.</summary>
public static class StoreScenes
{
    private const int Jackpot = 1;

    [Scene]
    public static void Chips(GameDriver game) => game.LogIn().OpenStore();

    [Scene]
    public static void Gems(GameDriver game) => game.LogIn().OpenStore(KelvarinPurchaseTab.Gem);

    [Scene]
    public static void Memberships(GameDriver game) => game.Click(game.LogIn().OpenStore(KelvarinPurchaseTab.Vip).WithGemButton);

    [Scene]
    public static void ForAFriend(GameDriver game)
    {
        game.LogIn().Lobby();
        // Create takes no arguments, so the friend and the tab travel through shared state and
        // must be set before the view is made.
        setPurchhase("2", "Çağrı Şişman", KelvarinPurchaseTab.VipAll);
        game.Get<IViewManagerService>().Create<PurchaseView>();
    }

    [Scene]
    public static void MembershipExplained(GameDriver game) =>
        game.Click(game.LogIn().OpenStore(KelvarinPurchaseTab.Vip).VIPFeaturesButton);

    [Scene]
    public static void GemsExplained(GameDriver game) => game.Click(game.LogIn().OpenStore(KelvarinPurchaseTab.Gem).VIPFeaturesButton);

    [Scene]
    public static void Promotion(GameDriver game) => game.LogIn().Receive("$RP", new() { { "t", 1 } });

    [Scene]
    public static void Videos(GameDriver game) => game.LogIn().OpenVideos();

    /// <summary>No offer has come yet: the close button stands over the wait.</summary>
    [Scene]
    public static void VideosWaiting(GameDriver game)
    {
        // The hold is placed before the videos open, since an answer let through earlier could no
        // longer be kept back.
        game.LogIn().World.Wire.Hold("$VVB");
        game.OpenVideos();
    }

    [Scene]
    public static void VideosCoolingDown(GameDriver game)
    {
        // The test clock starts at 18:30, so the gem video is due shortly after 22:30 and the
        // other shortly after 19:00, however late the real hour is.
        var now = game.World.Time.GetUtcNow();
        game.LogIn().ChangeOwnAccount(account =>
            (account.Videos.NextGemVideo, account.Videos.NextVideo) = (now.AddHours(4), now.AddMinutes(30)));
        game.OpenVideos();
    }

    [Scene]
    public static void Wheel(GameDriver game) => game.LogInToWheel(Jackpot);

    [Scene]
    public static void WheelPrize(GameDriver game) => game.Spin(game.LogInToWheel(Jackpot));

    [Scene]
    public static void ExtraSpin(GameDriver game)
    {
        var wheel = game.LogInToWheel(Jackpot);
        game.Spin(wheel);
        game.Click(wheel.CollectButton);
        // The container becomes active some time after the prize is collected, so the scene waits
        // for it and not for a fixed time.
        game.WaitUntil(() => wheel.ExtraRollContainer.Active);
    }
}
