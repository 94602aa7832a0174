using Microsoft.Extensions.Time.Testing;
using Vemba.Engine.Graphics;

namespace Vemba.Bench.Tests;

public class ClickedWayTests
{
    private static readonly Color Felt = Color.FromRgb(0x164A34);
    private static readonly Color Gold = Color.FromRgb(0xE2C16C);
    private static readonly Color Paper = Color.FromRgb(0xFFFCF4);
    private static readonly Click Bid = new(675.5f, 386, Gold);
    private static readonly Click Suit = new(530.5f, 340, Paper);

    public static TheoryData<double[], double> Deals => new()
    {
        // Dealt cards pass over the bid button's spot before its dialog comes: for a tenth or a fifth of a second at a time.
        { [0.2, 0.37, 2.1, 2.2], 0 },
        { [0.2, 0.37, 2.1, 2.2], 0.4 },
        { [], 0 },

        // The dialog's buttons listen only a while after it shows, so the first click on it is not heard.
        { [], 2.5 },
    };

    [Theory]
    [MemberData(nameof(Deals))]
    public void The_way_is_found_past_looks_that_only_pass_over_a_button_and_clicks_that_come_too_early(double[] passes, double deaf)
    {
        var table = new BidTable(passes, deaf);
        table.Way.Follow([Bid, Suit]);

        Assert.Equal([Bid.Point, Suit.Point], table.HeardClicks);
        Assert.All(table.Clicks, click => Assert.True(click.Time >= BidTable.DialogComes));
    }

    [Fact]
    public void A_button_that_never_comes_loses_the_way_at_its_step()
    {
        var table = new BidTable([0.2, 0.37], deaf: 0) { IsDialogShown = false };

        var lost = Assert.Throws<TimeoutException>(() => table.Way.Follow([Bid, Suit]));
        Assert.Contains($"the button to click at {Bid.Point}", lost.Message, StringComparison.Ordinal);
        Assert.Empty(table.Clicks);
    }

    /// <summary>A deal on the felt, and then the bid's dialog and the trump's, each gone once its button is heard.</summary>
    /// <param name="passes">From and until when, in turn, a card of the deal has the bid button's colour at its spot.</param>
    /// <param name="deaf">How long the bid's dialog shows before its buttons listen.</param>
    private sealed class BidTable(double[] passes, double deaf) : IOutsideWindow
    {
        public const double DialogComes = 3.3;
        private const double NextDialogComes = 0.3;

        private readonly FakeTimeProvider _clock = new();
        private double? _bidHeard;
        private bool _isSuitHeard;

        public bool IsDialogShown { get; init; } = true;
        public List<(double Time, Vector2 Point)> Clicks { get; } = [];
        public List<Vector2> HeardClicks { get; } = [];
        public ClickedWay Way => new(this, _clock, _clock.Advance);
        public int? ExitCode => null;

        private double Now => (_clock.GetUtcNow() - _clock.Start).TotalSeconds;
        private bool IsBidShown => IsDialogShown && Now >= DialogComes && _bidHeard is null;
        private bool IsSuitShown => Now >= _bidHeard + NextDialogComes && !_isSuitHeard;

        public Color ColorAt(Vector2 point)
        {
            if (point == Bid.Point && (IsBidShown || IsPassing()))
                return Gold;
            return point == Suit.Point && IsSuitShown ? Paper : Felt;
        }

        public void Click(Vector2 point)
        {
            Clicks.Add((Now, point));
            if (point == Bid.Point && IsBidShown && Now >= DialogComes + deaf)
                _bidHeard = Now;
            else if (point == Suit.Point && IsSuitShown)
                _isSuitHeard = true;
            else
                return;
            HeardClicks.Add(point);
        }

        private bool IsPassing() => passes.Chunk(2).Any(pass => Now >= pass[0] && Now < pass[1]);
    }
}
