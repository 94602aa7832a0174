using Vemba.Client.Screens.Store.Purchase;
using Vemba.Client.Screens.Store.Videos;
using Vemba.Client.Screens.Store.Wheel;
using static Vemba.Client.Frame.SharedState.SOManager;

namespace Vemba.Testing.Flows;

/// <summary>The store, the wheel and the videos, for a player in the lobby.</summary>
public static class StoreFlows
{
    private const float SettlingSeconds = 0.6f;
    private const float SpinSeconds = 6;

    extension(GameDriver game)
    {
        /// <summary>The store on that tab, once the server's list has had time to arrive.</summary>
        public PurchaseView OpenStore(KelvarinPurchaseTab tab = KelvarinPurchaseTab.Chip)
        {
            game.Click(game.Lobby().BuyButton);
            var store = game.WaitFor<PurchaseView>();
            game.Advance(SettlingSeconds);
            if (game.PointOn(store.TabButton[(int)tab]) is { } point)
                game.Click(point);
            return store;
        }

        /// <summary>A cell of the open store, by its id without the package id.</summary>
        public PackCell Pack(string id) =>
            game.WaitFor<PurchaseView>().Subtree().OfType<PackCell>().Single(cell => cell.VO.Id == game.World.Settings.ProductId(id));

        /// <summary>Logs in with a spin due, which opens the wheel.</summary>
        /// <param name="slot">Where it will stop.</param>
        public FortuneWheelView LogInToWheel(int slot)
        {
            game.LogIn().ChangeOwnAccount(account => (account.NextSpin, account.Wheel.Slot) = (game.World.Time.GetUtcNow(), slot));
            game.World.Wire.Cut();
            game.WaitUntil(() => game.Find<FortuneWheelView>()?.Wheel.Index is not null, what: "the wheel is ready");
            game.Advance(SettlingSeconds);
            return game.WaitFor<FortuneWheelView>();
        }

        /// <summary>Drags the wheel, and waits until it has stopped and its prize panel is up.</summary>
        public void Spin(FortuneWheelView wheel)
        {
            game.Drag(wheel.Wheel, new(120, 0));
            game.Advance(SpinSeconds + SettlingSeconds);
        }

        public RewardedVideoView OpenVideos()
        {
            game.Click(game.Lobby().RewardedVideoButton.Button);
            game.Advance(SettlingSeconds);
            return game.WaitFor<RewardedVideoView>();
        }
    }
}
