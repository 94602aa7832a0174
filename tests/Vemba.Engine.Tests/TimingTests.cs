/*
 * Checks what runs over time on the stage: tweens, sequences, delayed calls, routines and sound
 * mixing. The tests start the work on a node, move the clock with Advance for many short frames or
 * Step for a single long one, and then compare the node's values and the entries in Calls. Where a
 * callback throws, the test also counts the reports in Faults and takes them out.
 */
using Vemba.Engine.Animation;
using Vemba.Engine.Audio;
using Vemba.Engine.Timing;

namespace Vemba.Engine.Tests;

public sealed class TimingTests : StageTest
{
    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_eases_out_quad()
    {
        var node = Show(new Node());
        node.MoveXTo(200, 1).Delayed(0.5f).Then(() => Calls.Add("done"));
        // Set after the tween was made but before its delay is over, so the tween must start from
        // 100 and not from 0.
        node.X = 100;

        Advance(1);
        // Half of the run is over after the delay. Easing out gives 1 - 0.5 * 0.5 = 0.75 of the
        // way, so 100 + 75 = 175.
        Assert.Equal(175, node.X, 0.1);
        Advance(0.6f);
        Assert.Equal(200, node.X);
        Assert.Equal(["done"], Calls);
    }

    [Fact]
    public void Killing_leaves_a_tween_where_it_is_and_completing_takes_it_to_its_end()
    {
        Node killed = Show(new Node()), completed = Show(new Node().At(5, 5));
        killed.MoveXTo(100, 1).Eased(Ease.Linear).Then(() => Calls.Add("killed"));
        completed.ShakePosition(1, 100).Then(() => Calls.Add("completed"));
        Advance(0.25f);
        Assert.NotEqual(new(5, 5), completed.Position);

        // Killing skips the completion call and leaves X at a quarter of the way. Completing ends
        // the shake at the position where it began and does make the call.
        killed.KillTweens();
        completed.CompleteTweens();
        Advance(1);

        Assert.Equal(25, killed.X, 0.1);
        Assert.Equal(new(5, 5), completed.Position);
        Assert.Equal(["completed"], Calls);
    }

    [Theory]
    [InlineData(false, 0.5f, 50)]
    [InlineData(false, 1.5f, 200)]
    [InlineData(false, 2.25f, 25)]
    [InlineData(true, 2.25f, 250)]
    [InlineData(true, 3.75f, 25)]
    public void A_looped_sequence_hands_one_value_from_step_to_step(bool yoyo, float seconds, float x)
    {
        var node = Show(new Node());
        node.Sequence(node.MoveXTo(100, 1).Eased(Ease.Linear), node.MoveXTo(300, 1).Eased(Ease.Linear)).Loop(yoyo);

        Advance(seconds);

        Assert.Equal(x, node.X, 0.1);
    }

    [Fact]
    public void Every_round_of_a_looped_sequence_completes_its_last_step()
    {
        // A round takes 0.665 seconds, which falls between two frames, so the frame that ends the
        // last step already reaches into the next round. Two full rounds fit into 1.5 seconds.
        Canvas.Sequence(Canvas.MoveXTo(1, 0.33f), Canvas.MoveXTo(2, 0.335f).Then(() => Calls.Add("round"))).Loop();

        Advance(1.5f);

        Assert.Equal(["round", "round"], Calls);
    }

    [Fact]
    public void Nothing_more_of_a_tween_runs_once_it_has_destroyed_its_own_node()
    {
        Node stepping = Show(new Node()), updating = Show(new Node());
        stepping.Sequence(stepping.FadeTo(0, 0.1f).Then(stepping.Destroy), stepping.FadeTo(1, 0.1f).Then(() => Calls.Add("next step")));
        updating.Animate(0, 1, 0.1f, _ => updating.Destroy()).Then(() => Calls.Add("completion"));

        // A single frame longer than both steps together, so the work that follows the destruction
        // could come due in that very frame.
        Step(0.25f);

        Assert.Empty(Calls);
    }

    [Fact]
    public void A_tween_that_throws_is_reported_once_and_ends()
    {
        Canvas.Animate(0, 1, 1, _ => throw new FormatException()).Loop();

        // Ten frames pass, and the loop would throw in each if the tween were not ended by its
        // first exception.
        Advance(0.1f);

        Assert.Equal(1, Faults.RemoveAll(fault => fault is FormatException));
    }

    [Fact]
    public void A_size_that_overshoots_zero_does_not_spring_back_to_that_of_the_content()
    {
        var panel = Show(new Panel { new Node().Sized(100) });
        panel.ResizeTo(Vector2.Zero, 1).Eased(Ease.OutBack);

        // At this moment the ease has passed its end, so the computed size is below zero. It must
        // count as zero and not as a missing size, which would give the 100 of the content.
        Advance(0.6f);

        Assert.Equal(Vector2.Zero, panel.Bounds.Size);
    }

    [Fact]
    public void A_routine_that_ends_with_its_node_still_releases_what_it_holds()
    {
        var node = Show(new Node());
        node.StartRoutine(Steps());

        node.Destroy();
        // Passes no time. The finally block runs because the routine is disposed with its node,
        // not because its wait is over.
        Step(0);

        Assert.Equal(["released"], Calls);

        IEnumerable<Wait> Steps()
        {
            try
            {
                yield return Wait.Seconds(1);
            }
            finally
            {
                Calls.Add("released");
            }
        }
    }

    [Fact]
    public void Rotating_takes_the_short_way_and_spinning_the_long_one()
    {
        Node rotated = Show(new Node { Rotation = 350 }), spun = Show(new Node { Rotation = 350 });
        rotated.RotateTo(10, 1).Eased(Ease.Linear);
        spun.SpinTo(10, 1).Eased(Ease.Linear);

        Advance(0.5f);

        // The short way is 20 degrees up, so halfway is 360, read as 0. The long way is 340
        // degrees down, and halfway is 350 - 170 = 180.
        AssertNear(new(0, 180), new(rotated.Rotation, spun.Rotation));
    }

    [Fact]
    public void A_stall_counts_in_full_for_delayed_calls_but_does_not_swallow_an_animation()
    {
        Canvas.After(3, () => Calls.Add("call"));
        Canvas.FadeTo(0, 1).Then(() => Calls.Add("tween"));

        // One frame of five seconds makes the call due, while the tween of one second must not be
        // finished by it.
        Step(5);

        Assert.Equal(["call"], Calls);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_one_that_throws_ends_alone()
    {
        var download = new TaskCompletionSource();
        Canvas.StartRoutine(Steps());
        Canvas.After(2, () => Calls.Add("others go on"));
        Assert.Equal(["begun"], Calls);

        Advance(1.1f);
        Assert.Equal(["begun", "frame over", "waited"], Calls);
        // Cancelling the task ends the wait without a report of its own; the routine goes on to
        // its throw, which is the only fault.
        download.SetCanceled();
        Advance(1);

        Assert.Equal("others go on", Calls[^1]);
        Assert.Equal(1, Faults.RemoveAll(fault => fault is InvalidOperationException));
        Assert.Equal(0, Stage.Scheduler.JobCount);

        IEnumerable<Wait> Steps()
        {
            Calls.Add("begun");
            yield return Wait.EndOfFrame;
            Calls.Add("frame over");
            yield return Wait.Seconds(1);
            Calls.Add("waited");
            yield return Wait.For(download.Task);
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void Sounds_overlap_and_their_sum_is_limited()
    {
        var source = Show(new AudioSource());
        var output = new float[3];
        source.PlayOneShot(new("long", [short.MaxValue, short.MaxValue]), 0.5f);
        source.PlayOneShot(new("short", [short.MaxValue]), 1);

        Stage.Mixer.Mix(output);

        // The first sample sums to 0.5 + 1 = 1.5 and is limited to 1. The second comes from the
        // longer sound alone, and the third lies past the end of both.
        Assert.Equal([1, 0.5f, 0], output);
        Assert.True(Stage.Mixer.IsSilent);
    }
}
