/*
 * Plays one session through a visit to the store and a card move, and counts frames for three
 * mouse events. Measure has the lab run Play and gives each result a budget of one frame. Inside
 * Play, Settle sends input and lets its animation end, while Count sends input and records frames
 * until the effect shows. The steps depend on each other: a release is counted only after its
 * press.
 */
using SDL;
using Vemba.Client.Screens.Store.Purchase;
using Vemba.Engine.Widgets;
using static SDL.SDL_EventType;

namespace Vemba.Bench.Benchmarks;

/// <summary>Frames from a click in the window's event queue to the first drawn one that shows its effect.</summary>
internal static class Clicks
{
    private const float SettlingSeconds = 1;

    public static IEnumerable<Figure> Measure(Lab lab) =>
        lab.Run(Play).Select(click => new Figure($"Click to frame: {click.Key}", click.Value, "frames", Budget.AtMost(1)));

    internal static Dictionary<string, int> Play()
    {
        using var window = new TimedWindow();
        using var game = window.Show(new GameDriver());
        Dictionary<string, int> frames = [];

        var buy = game.StackDeckFor(1).LogIn().Lobby().BuyButton;
        // The pointer arrives and rests first, so hover effects do not count towards the press.
        Settle(SDL_EVENT_MOUSE_MOTION, buy);
        frames["a button goes down"] = Count(SDL_EVENT_MOUSE_BUTTON_DOWN, buy, () => true);
        frames["the store opens"] = Count(SDL_EVENT_MOUSE_BUTTON_UP, buy, () => game.Find<PurchaseView>() is { } store && ShowsText(store));
        game.Click(game.WaitFor<PurchaseView>().BackButton);

        var card = game.ReachContract(holder: 1).WaitForOwnMove()[^1];
        Settle(SDL_EVENT_MOUSE_BUTTON_DOWN, card);
        // The position is read after the press has settled, so only the release can make it
        // differ.
        var place = card.Body.Position;
        frames["a card rises"] = Count(SDL_EVENT_MOUSE_BUTTON_UP, card, () => card.Body.Position != place);
        return frames;

        void Settle(SDL_EventType type, Node widget)
        {
            game.Advance(SettlingSeconds);
            Push(game, type, widget);
            game.Advance(SettlingSeconds);
        }

        int Count(SDL_EventType type, Node widget, Func<bool> hasEffect)
        {
            Push(game, type, widget);
            return window.Record(() =>
            {
                // One step always runs before the check. Otherwise the last frame from before the
                // click could satisfy it.
                game.Step();
                game.WaitUntil(() => window.LastFrame.IsDrawn && hasEffect());
            }).Count;
        }
    }

    /// <summary>
    /// An inactive or fully transparent node hides its whole subtree, so a label below it does not
    /// count.
    /// </summary>
    private static bool ShowsText(Node node) => node is { Active: true, Alpha: > 0 } && (node is Label || node.Children.Any(ShowsText));

    private static unsafe void Push(GameDriver game, SDL_EventType type, Node widget)
    {
        var point = game.PointOn(widget)!.Value;
        // The stage measures y from the bottom and SDL from the top: on a stage 800 high, 700
        // becomes 100.
        var (x, y) = (point.X, game.Stage.Size.Y - point.Y);
        var input = type == SDL_EVENT_MOUSE_MOTION
            ? new SDL_Event { motion = new() { type = type, x = x, y = y } }
            : new SDL_Event { button = new() { type = type, x = x, y = y, button = (byte)SDLButton.SDL_BUTTON_LEFT, clicks = 1 } };
        SDL3.SDL_PushEvent(&input);
    }
}
