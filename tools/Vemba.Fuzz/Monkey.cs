/*
 * Plays the game as a random user through its input events. Act draws one kind of action by
 * weight, carries it out through the driver and returns a description for the log. Click and Drag
 * get their targets from Aim, which prefers widgets with few entries in the shared count of tries.
 * Whenever time should pass with the rules being checked, the actions go through the referee,
 * whose LetPass also looks for things left behind.
 */
using Vemba.Client.CardGame.Cards;
using Vemba.Client.CardGame.Table;
using Vemba.Engine.Input;
using Vemba.Engine.Widgets;
using Vemba.Testing.Scenes;

namespace Vemba.Fuzz;

/// <summary>A player who clicks, drags, scrolls, types and resizes at random, and is drawn to what has been tried least.</summary>
internal sealed class Monkey(GameDriver game, Random dice, Referee referee)
{
    private const int Candidates = 3;

    /// <summary>
    /// The added sizes are extremes that Resize shows only briefly.
    /// </summary>
    private static readonly Vector2[] Sizes = [.. Scene.WindowSizes, new(1, 1), new(333, 901), new(640, 400), new(3001, 211)];

    /// <summary>
    /// Clicks so far by widget name, so a widget that is rebuilt under the same name keeps its
    /// count. Only Click adds to it.
    /// </summary>
    private readonly Dictionary<string, int> _tries = [];

    /// <returns>What it did.</returns>
    public string Act() => dice.Weighted<Func<string>>(
        (36, () => Click(times: 1)),
        (8, () => Click(times: 2)),
        (4, ClickAnywhere),
        (5, Drag),
        (4, Scroll),
        (game.Stage.Input.Focused is null ? 0 : 16, Type),
        (4, PressKey),
        (2, Resize),
        (1, Minimise),
        (game.Find<IngameView>() is null ? 0 : 4, PlayOn),
        (16, Wait))();

    private string Click(int times)
    {
        if (Aim() is not var (widget, point))
            return Wait();

        // Read before the click, which may remove the widget from the view that its name is
        // derived from.
        var name = Referee.NameOf(widget);
        _tries[name] = _tries.GetValueOrDefault(name) + 1;
        for (var click = 1; click <= times; click++)
        {
            // Both clicks of a double click land in one frame when that frame is slow.
            game.Stage.Input.Post(new PointerPressed(point, click));
            game.Stage.Input.Post(new PointerReleased(point));
            // Between the two clicks of a double click, frames pass three times in four. After the
            // last click one to seven always pass.
            if (click == times || !dice.OneIn(4))
                game.Advance(dice.Next(1, 8) * GameDriver.FrameSeconds);
        }

        return $"clicks {name} {times}x";
    }

    private string ClickAnywhere()
    {
        var point = Anywhere();
        var name = game.Stage.Input.HandlerAt(point) is { } widget ? Referee.NameOf(widget) : "nothing";
        game.Click(point);
        return $"clicks {name} by chance";
    }

    private string Drag()
    {
        var from = Aim()?.Point ?? Anywhere();
        // Scales the way to a random point by 0 to 2, so the drag may end well outside the window.
        var travel = (Anywhere() - from) * dice.NextSingle() * 2;
        if (!dice.OneIn(3))
        {
            game.Drag(from, travel);
            return $"drags from {from} by {travel}";
        }

        // One drag in three is held while time passes, so that the screen can change under a
        // pressed pointer. One in four of those ends with the pointer leaving instead of a
        // release.
        game.Send(new PointerPressed(from));
        game.Send(new PointerMoved(from + travel));
        referee.LetPass(dice.Pick(0.5f, 3, 12));
        game.Send(dice.OneIn(4) ? new PointerLeft() : new PointerReleased(Anywhere()));
        return $"drags from {from} by {travel} and holds on";
    }

    private string Scroll()
    {
        var notches = new Vector2(dice.Pick(0, 0, 0, 1, -1), dice.Pick(1, -1, -3, 0.2f, 500, -500));
        game.Send(new PointerMoved(Anywhere()));
        game.Send(new WheelTurned(notches));
        return $"scrolls by {notches}";
    }

    private string Type()
    {
        // The moderators' forms get no further without a real name.
        var text = dice.OneIn(3) && game.World.Server.Accounts is { Count: > 0 } accounts
            ? dice.Pick([.. accounts]).ScreenName
            : dice.AwkwardText();
        // Half of the time the old content is selected first, so that the text replaces it instead
        // of being added.
        if (dice.OneIn(2))
            game.Press(Key.SelectAll);
        // Set whichever event follows, so that pasting enters the same text as typing would.
        game.Stage.Input.Clipboard.Text = text;
        game.Send(dice.Weighted<InputEvent>((6, new TextTyped(text)), (2, new KeyPressed(Key.Paste)), (1, new TextComposed(text))));
        game.Press(dice.Pick(Key.Enter, Key.Enter, Key.Tab, Key.Left, Key.Backspace));
        // Names the field focused after the key press, which may differ from the one typed into,
        // for instance after Tab.
        return $"types {text.Length} characters into {(game.Stage.Input.Focused as InputField)?.Nearest<View>()?.Name}";
    }

    private string PressKey()
    {
        var key = new KeyPressed(dice.Pick(Enum.GetValues<Key>()), Shift: dice.OneIn(3), ByWord: dice.OneIn(3));
        game.Send(key);
        return $"presses {key}";
    }

    private string Resize()
    {
        var size = game.Stage.Size = dice.Pick(Sizes);
        game.Step();
        referee.Draw();
        // The drawing above happens while the odd size is in force. Afterwards the window goes
        // back to an ordinary size, so that the trial's later steps do not have to work in a
        // window of one pixel.
        if (!Scene.WindowSizes.Contains(size))
            game.Stage.Size = Scene.WindowSizes[0];
        game.Step();
        return $"resizes to {size}";
    }

    private string Minimise()
    {
        game.Stage.IsPaused = true;
        game.Step(dice.Pick(0.1f, 2, 20));
        game.Stage.IsPaused = false;
        game.Step();
        return "minimises and restores";
    }

    /// <summary>Random clicks alone seldom get to the end of a game.</summary>
    private string PlayOn()
    {
        var seconds = dice.Pick(5, 20, 90);
        // Stops early when the table view is gone, though the returned text still gives the
        // seconds that were drawn.
        for (var second = 0; second < seconds && game.Find<IngameView>() is not null; second++)
        {
            // With no card on offer, or no point at which the picked one can be hit, the second
            // just passes.
            if (game.All<CardView>().Where(card => card.IsOffered).ToList() is [_, ..] cards && game.PointOn(dice.Pick(cards)) is { } point)
            {
                game.Click(point);
                game.Click(point);
            }

            referee.LetPass(1);
        }

        return $"plays on for {seconds} s";
    }

    private string Wait()
    {
        // The weights add up to 46, so the long wait of 35 s comes about once in 46 waits.
        var seconds = dice.Weighted((20, 0.2f), (20, 0.7f), (5, 3), (1, 35));
        referee.LetPass(seconds);
        return $"waits {seconds} s";
    }

    /// <summary>
    /// Takes the first three widgets of a random order and returns the least tried: with counts 4,
    /// 0 and 2, the second. The sort is stable, so ties stay random. Null means that nothing can be
    /// reached.
    /// </summary>
    private (Node Widget, Vector2 Point)? Aim() =>
        referee.Reachable(dice).Take(Candidates).OrderBy(target => _tries.GetValueOrDefault(Referee.NameOf(target.Widget))).ToList()
            is [var least, ..] ? least : null;

    private Vector2 Anywhere() => game.Stage.Size * new Vector2(dice.NextSingle(), dice.NextSingle());
}
