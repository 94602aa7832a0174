/*
 * Plays the daily fortune wheel from login to payout and checks that what is drawn, what is paid
 * and what is sent to the server agree. LogInToWheel fixes the slot the wheel will stop at, and
 * the tests then spin, collect, close or accept an extra spin. Sent gives the $VOF commands in
 * order, which shows steps that are missing or repeated. FigureUnderPointer reads the prize from
 * the rendered pixels, so an error in the wheel's angle or artwork shows up even when the labels
 * are right.
 */
using SkiaSharp;
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Frame.ViewManagement;
using Vemba.Client.Platform;
using Vemba.Client.Screens.Store.Wheel;
using Vemba.Client.Server.Users;
using Vemba.Engine.Input;
using Vemba.Engine.Widgets;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Store;

public sealed class WheelTests : IDisposable
{
    /// <summary>
    /// Paid on top of the wheel's own prize at each collect, so it is subtracted before a payment
    /// is compared with a painted figure.
    /// </summary>
    private const int DailyBonus = 1000;
    private const float FlightSeconds = 2.5f;

    private readonly GameDriver _game = new();

    /// <summary>
    /// The valid slots are 0 to 13; -1 and 14, used further down, lie just outside.
    /// </summary>
    public static TheoryData<int> Slots => [.. Enumerable.Range(0, 14)];

    /// <summary>
    /// Evaluated afresh at each use, so it reflects the requests sent so far. The "ask" polls are
    /// left out because their number depends on how much time passes.
    /// </summary>
    private IEnumerable<string?> Sent =>
        _game.World.Wire.Requests("$VOF").Select(request => request.GetUtfString("cmd")).Where(cmd => cmd != "ask");

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Slots))]
    public void The_prize_under_the_pointer_is_the_prize_paid(int slot)
    {
        var view = _game.LogInToWheel(slot);
        var before = UserHelper.Points(_game.Me);
        _game.Spin(view);
        // The figure is read before collecting, while the wheel still rests at its prize.
        var painted = FigureUnderPointer(view);
        _game.Click(view.CollectButton);
        _game.Advance(0.1f);

        var paid = UserHelper.Points(_game.Me) - before;
        Assert.Equal($"{paid - DailyBonus}", painted);
        Assert.Equal((painted, $"{paid}"), (view.WheelBonusText.Text, view.TotalBonusText.Text));
    }

    [Fact]
    public void The_wheel_follows_the_pointer_clockwise_only_and_one_touch_counts()
    {
        var wheel = _game.LogInToWheel(0).Wheel;
        var grip = wheel.ScreenPosition + new Vector2(100, 100);
        _game.Send(new PointerPressed(grip));
        (Vector2, float)[] moves = [(new(-60, 40), 0), (new(80, 20), -40), (new(10, -120), -60), (new(-50, 0), -60)];
        // Travel is measured from the grip, not from the previous move. Left and up leaves the
        // wheel at 0; 80 to the right gives 40 degrees and 120 down gives 60, half a degree per
        // unit; going back left keeps the -60 already reached. Clockwise is negative.
        foreach (var (travel, degrees) in moves)
        {
            _game.Send(new PointerMoved(grip + travel));
            Assert.Equal(degrees, wheel.Rotation, 0.01f);
        }

        _game.Send(new PointerReleased(grip));
        // A second drag after the release must add no further roll to the list.
        _game.Drag(wheel, new(50, 0));
        Assert.Equal(["roll", "roll_used"], Sent);
    }

    [Fact]
    public void A_video_earns_one_more_spin_of_five_full_turns()
    {
        var view = _game.LogInToWheel(4);
        var before = UserHelper.Points(_game.Me);
        AcceptExtraSpin(view);
        _game.World.Ads.End(RewardedAdResult.Finished);
        _game.Advance(1);

        var start = view.Wheel.Rotation;
        _game.Click(view.Wheel);
        _game.Advance(5);
        // Rotation falls as the wheel turns, so start minus the present value is the distance
        // covered: more than 1440 degrees within five seconds.
        Assert.True(start - view.Wheel.Rotation > 4 * 360);
        _game.Advance(2);
        var second = FigureUnderPointer(view);
        _game.Click(view.CollectButton);
        // The second click on the button must not collect again; the list below has one "collect"
        // for each spin.
        _game.Click(view.CollectButton);
        _game.WaitUntilGone<FortuneWheelView>();

        // Both spins are in the gain: the first prize of 1000, the second prize and two daily
        // bonuses. A gain of 8000, for example, would mean that the second figure reads 5000.
        Assert.Equal(second, $"{UserHelper.Points(_game.Me) - before - 1000 - 2 * DailyBonus}");
        Assert.Equal(["roll", "roll_used", "collect", "extra_roll", "roll", "roll_used", "collect"], Sent);
    }

    [Fact]
    public void A_skipped_video_ends_the_visit()
    {
        AcceptExtraSpin(_game.LogInToWheel(0));
        _game.World.Ads.End(RewardedAdResult.Skipped);
        _game.WaitUntilGone<FortuneWheelView>(1);
        Assert.Equal("extra_roll", Sent.Last());
        Assert.Contains("FortuneWheelVideoFailed", _game.World.AppEvents.Names);
    }

    [Fact]
    public void Closing_during_the_spin_collects_once_and_the_lobby_counts_down_to_the_next()
    {
        var view = _game.LogInToWheel(1);
        var before = UserHelper.Points(_game.Me);
        _game.Click(view.Wheel);
        _game.Click(view.CloseButton);
        _game.Advance(3);
        Assert.Equal(["roll", "roll_used", "collect"], Sent);
        // Slot 1 pays 50,000, and the daily bonus makes it 51,000, even though the view was closed
        // before the wheel stopped.
        Assert.Equal(before + 51_000, UserHelper.Points(_game.Me));

        var button = _game.Lobby().FortuneWheelButton;
        var shown = button.TimerText.Text;
        Assert.StartsWith("07:59:5", shown);
        Assert.False(button.Button.Interactable);
        _game.Advance(2);
        Assert.NotEqual(shown, button.TimerText.Text);

        // Here t is the time already waited, in milliseconds. Of the eight hours, 28,800,000 ms,
        // three seconds remain, so four seconds later the button must be ready.
        _game.World.Wire.Reply("$VOF", new() { { "cmd", "ask" }, { "data", new ServerObject { { "t", 28_797_000L } } } });
        _game.Advance(4);
        Assert.True(button is { Button.Interactable: true, LabelText.IsShown: true, TimerText.IsShown: false });
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(14)]
    [InlineData(null)]
    public void Without_a_usable_slot_the_wheel_does_not_turn_and_does_not_trap_the_player(int? slot)
    {
        _game.LogIn().Lobby();
        // With $VOF held, the wheel gets its slot only from the Receive below, or no slot at all
        // when the case is null and the player has to close the view.
        _game.World.Wire.Hold("$VOF");
        _game.Receive("$VOF", new() { { "cmd", "ask" }, { "data", new ServerObject { { "t", 28_800_000L } } } });
        _game.Click(_game.Lobby().FortuneWheelButton.Button);
        var view = _game.WaitFor<FortuneWheelView>();
        _game.Click(view.Wheel.ScreenPosition);
        if (slot is { } index)
            _game.Receive("$VOF", new() { { "cmd", "roll" }, { "data", new ServerObject { { "i", index } } } });
        else
            _game.Click(view.CloseButton);

        _game.WaitUntilGone<FortuneWheelView>(1);
        Assert.False(_game.Get<IViewManagerService>().IsWaitShown());
        // Neither "roll_used" nor "collect" may follow, since no prize was determined.
        Assert.Equal(["roll"], Sent);
    }

    /// <summary>
    /// Leaves the video showing; the caller decides with Ads.End whether the extra spin is earned.
    /// </summary>
    private void AcceptExtraSpin(FortuneWheelView view)
    {
        _game.Spin(view);
        _game.Click(view.CollectButton);
        // The button that accepts the extra spin is clicked only after the flight that follows
        // collecting.
        _game.Advance(FlightSeconds);
        _game.Click(view.YesButton);
        _game.Step();
        Assert.Equal("carkExtraRoll", _game.World.Ads.Showing);
    }

    /// <summary>Reads the drawn wheel: the one figure that no change of colour separates from the pointer, going round the hub.</summary>
    private string FigureUnderPointer(FortuneWheelView view)
    {
        const float Distance = 58;
        // Limits the sum of the three channel differences: 7 + 8 + 8 still counts as the same
        // colour, 8 + 8 + 8 does not.
        const int Tolerance = 24;
        using var picture = new SKBitmap((int)_game.Stage.Size.X, (int)_game.Stage.Size.Y);
        using var canvas = new SKCanvas(picture);
        // The bitmap starts out blank, so the whole stage is marked for redrawing, not just what
        // changed last.
        _game.Stage.DamageAll();
        _game.Stage.Draw(canvas);

        var centre = view.Wheel.ScreenPosition;
        var pointer = Bearing(view.Pointer);
        // Samples 101 points on an arc from the pointer to each figure, both ends included. The
        // border of a slice changes the colour and rules out figures beyond it; Single fails if no
        // figure or more than one is left.
        return Assert.Single(_game.All<Label>(view.Wheel), figure => Enumerable.Range(0, 101)
            .All(step => IsLike(ColorAt(pointer), ColorAt(float.Lerp(pointer, Bearing(figure), step / 100f))))).Text;

        // The arguments are swapped on purpose: 0 is straight up and angles grow clockwise, so a
        // node directly to the right is at pi/2. The seam at plus or minus pi lies straight down.
        float Bearing(Engine.Scene.Node node) => MathF.Atan2(node.ScreenPosition.X - centre.X, node.ScreenPosition.Y - centre.Y);

        // Stage Y grows upwards and bitmap rows grow downwards, hence the subtraction from the
        // height. Bearing 0 samples the pixel 58 above the hub.
        SKColor ColorAt(float bearing) => picture.GetPixel(
            (int)(centre.X + Distance * MathF.Sin(bearing)), (int)(picture.Height - centre.Y - Distance * MathF.Cos(bearing)));

        static bool IsLike(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < Tolerance;
    }
}
