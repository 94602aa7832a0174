/*
 * Checks the life of nodes in the tree, from waking and starting to destruction, and the layout
 * that gives them their size and place. Two helper nodes make this visible: Probe logs its
 * callbacks to Calls, and Hooked runs a test's own code inside a callback, where it may destroy,
 * move, measure or throw. Adding a node to the canvas does not start it; the next Stage.Update
 * does, and Show performs both. Sizes can be read right after a change, without a further update.
 */
using Vemba.Engine.Animation;

namespace Vemba.Engine.Tests;

public sealed class SceneTests : StageTest
{
    [Fact]
    public void Nodes_start_after_their_creator_is_done_children_first_and_inactive_ones_when_activated()
    {
        var hidden = new Probe("hidden", Calls).Hidden();
        var parent = new Probe("parent", Calls) { new Probe("child", Calls), hidden };
        Canvas.Add(parent);
        Assert.Empty(Calls);

        Stage.Update();
        // Activation alone does not start a node either, so a second update is needed before
        // "start hidden" appears.
        hidden.Active = true;
        Stage.Update();
        Assert.Equal(["start child", "start parent", "start hidden"], Calls);

        Calls.Clear();
        hidden.Destroy();
        // Unlike starting, disabling and enabling are reported at once, without an update, and
        // parent before child.
        parent.Active = false;
        parent.Active = true;
        Assert.Equal(["destroy hidden", "disable parent", "disable child", "enable parent", "enable child"], Calls);
    }

    [Fact]
    public void Destroying_a_node_ends_its_jobs_but_not_a_delayed_call_of_the_scheduler()
    {
        var child = new Node();
        var parent = Show(new Node { child });
        child.FadeTo(0, 0.1f).Then(() => Calls.Add("tween"));
        child.After(0.1f, () => Calls.Add("own call"));
        Stage.Scheduler.After(0.1f, () => Calls.Add("free call"));

        // The child goes with its parent and takes its tween and its own delayed call along. Work
        // that is handed to it afterwards is dropped, which the final job count of zero confirms.
        parent.Destroy();
        child.After(0.1f, () => Calls.Add("too late"));
        Advance(1);

        Assert.True(child.IsDestroyed);
        Assert.Equal(["free call"], Calls);
        Assert.Equal(0, Stage.Scheduler.JobCount);
    }

    [Fact]
    public void Reparenting_in_place_keeps_position_angle_and_size_on_screen()
    {
        Stage.Size = new(1920, 1080);
        var card = new Node { Rotation = 10 }.Sized(100, 140).At(30, 40);
        var hand = Show(new Node { Rotation = 90, Scale = new(0.5f) }.At(Anchor.Left, 100).Holding(card));
        var trick = Show(new Node { Rotation = -20, Scale = new(2) }.Sized(300).At(Anchor.TopRight));
        var before = card.ScreenBounds;

        // To look unchanged, the card must stand at 90 + 10 + 20 = 120 degrees within its new
        // parent and at a relative scale of 0.5 / 2 = 0.25.
        trick.AddInPlace(card);

        Assert.Empty(hand.Children);
        AssertNear(before.Min, card.ScreenBounds.Min);
        AssertNear(before.Size, card.ScreenBounds.Size);
    }

    [Theory]
    [InlineData(2560, 1080, 1896.3f, 800)]
    [InlineData(640, 800, 1280, 1600)]
    public void A_canvas_always_shows_its_whole_reference_rectangle(float width, float height, float unitsWide, float unitsTall)
    {
        Stage.Size = new(width, height);

        AssertNear(new(unitsWide, unitsTall), Canvas.Bounds.Size);
        AssertNear(new(width, height), Canvas.ScreenBounds.Size);
    }

    [Fact]
    public void A_row_shares_what_is_left_among_growing_children_and_skips_inactive_ones()
    {
        Node fixedWidth = new Node().Sized(100, 20), single = new Node().Growing(), twice = new Node().Growing(2).Tall(60);
        var row = Show(new Row(10) { fixedWidth, new Node().Sized(500).Hidden(), single, twice }.Wide(440).At(Anchor.BottomLeft));
        row.Padding = 10;

        // The height is the tallest child plus padding, 60 + 20 = 80, and the child of height 20
        // is centred at (80 - 20) / 2 = 30.
        AssertNear(new(440, 80), row.Bounds.Size);
        AssertNear(new(10, 30), fixedWidth.ScreenBounds.Min);
        // Of 440 units, 20 go to padding, 20 to the two gaps and 100 to the fixed child. The
        // remaining 300 are shared 1 to 2; the hidden child takes neither width nor a gap.
        Assert.Equal((100, 200), (single.Bounds.Width, twice.Bounds.Width));
        Assert.False(row.IsOverflowing);

        fixedWidth.Width = 450;
        Assert.True(row.IsOverflowing);
    }

    [Fact]
    public void A_column_follows_the_height_of_its_wrapping_text()
    {
        var label = new Label(Plain) { Wrap = true, Text = "bir" };
        var column = Show(new Column { label }.Wide(100));
        var oneLine = column.Bounds.Height;

        label.Text = "bir iki üç dört beş altı yedi";

        Assert.Equal(3 * oneLine, column.Bounds.Height);
    }

    [Fact]
    public void A_node_that_destroys_itself_or_a_sibling_as_it_wakes_does_not_keep_the_rest_asleep()
    {
        var doomed = new Hooked { Waking = _ => Calls.Add("woke though destroyed") };
        Show(new Node
        {
            new Hooked { Waking = self => self.Destroy() },
            new Probe("second", Calls),
            new Hooked { Waking = _ => doomed.Destroy() },
            doomed,
        });

        Assert.Equal(["start second"], Calls);
    }

    [Fact]
    public void A_child_that_is_moved_away_while_its_parent_is_destroyed_lives_on()
    {
        var rescued = new Node();
        // The hook runs while the parent is being destroyed and moves the next sibling to the
        // canvas before its turn comes.
        Show(new Node { new Hooked { Destroying = () => Canvas.Add(rescued) }, rescued }).Destroy();

        Assert.True(rescued.IsShown);
    }

    [Fact]
    public void A_size_that_is_read_during_a_wake_does_not_freeze_the_labels_that_wake_later()
    {
        var row = new Row { new Label(Plain) { Text = "Vemba" } };
        // Reading Bounds here forces a layout before the label below has woken. The width measured
        // then must not be kept, or the row would stay at a wrong size.
        Show(new Hooked { Waking = self => _ = self.Bounds }.Holding(row));

        Assert.InRange(row.Bounds.Width, 40, 80);
    }

    [Fact]
    public void An_exception_in_one_node_s_wake_or_layout_spares_the_others()
    {
        var later = new Node().Sized(30);
        Show(new Row
        {
            new Hooked { Waking = _ => throw new FormatException() },
            new Hooked { Arranging = () => throw new FormatException() },
            later,
        });

        Assert.Equal((true, 30), (later.IsStarted, later.Bounds.Width));
        // One report comes from the wake and one from the layout, so neither failure is repeated
        // or lost.
        Assert.Equal(2, Faults.RemoveAll(fault => fault is FormatException));
    }

    /// <summary>
    /// Runs the delegates that a test sets inside the matching callbacks; one left null does
    /// nothing. Arranging runs before the base layout, so when it throws, this node's own children
    /// are not arranged.
    /// </summary>
    private sealed class Hooked : Node
    {
        public Action<Node>? Waking { get; init; }
        public Action? Arranging { get; init; }
        public Action? Destroying { get; init; }

        protected override void OnWake() => Waking?.Invoke(this);

        protected override void OnDestroy() => Destroying?.Invoke();

        protected override void ArrangeChildren()
        {
            Arranging?.Invoke();
            base.ArrangeChildren();
        }
    }

    /// <summary>
    /// The list is the one that the test passes in, so entries of several probes stand in the order
    /// in which the callbacks ran.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : Node
    {
        protected override void OnStart() => calls.Add("start " + name);

        protected override void OnEnable() => calls.Add("enable " + name);

        protected override void OnDisable() => calls.Add("disable " + name);

        protected override void OnDestroy() => calls.Add("destroy " + name);
    }
}
