/*
 * Checks how injection, signals, commands and promises behave together, mostly by comparing a list
 * of recorded calls. The constructor builds one shared binder and one context on top of it. Tests
 * that need a second context make another binder over the same shared one. Small nested commands
 * write to the list or steer the sequence, so the order of its entries is the order in which
 * things ran. xUnit makes a new instance for each test case, so no calls or bindings carry over.
 */
using Vemba.Engine;
using Vemba.Wiring.Commands;
using Vemba.Wiring.Injection;
using Vemba.Wiring.Promises;
using Vemba.Wiring.Signals;

namespace Vemba.Wiring.Tests;

public sealed class WiringTests
{
    private readonly List<string> _calls = [];
    private readonly InjectionBinder _shared = new();
    private readonly InjectionBinder _injection;
    private readonly CommandBinder _commands;

    public WiringTests()
    {
        // The list and the fault handler go into the shared binder, so commands of a second
        // context write to the same list.
        _shared.BindValue(_calls);
        _shared.BindValue(new Faults(fault => _calls.Add("fault")));
        _injection = new(_shared);
        _commands = new(_injection);
        // Sharing the signal gives both contexts the same instance. Otherwise a dispatch in one
        // would not reach commands bound in the other.
        _injection.Share<WordSignal>();
    }

    private WordSignal Word => _injection.Get<WordSignal>();

    [Fact]
    public void A_missing_binding_names_the_type_and_who_needs_it()
    {
        var error = Assert.Throws<InvalidOperationException>(_injection.Create<Hen>);

        Assert.Matches(@"^Egg has no binding.*Hen\.Egg", error.Message);
    }

    [Fact]
    public void A_singleton_whose_injection_has_failed_is_not_handed_out_half_made()
    {
        _injection.Share<Hen>();

        Assert.Throws<InvalidOperationException>(_injection.Get<Hen>);
        // The second request matters: a singleton stored before its injection failed would be
        // returned here without its Egg.
        Assert.Throws<InvalidOperationException>(_injection.Get<Hen>);
    }

    [Fact]
    public void A_once_binding_runs_once_even_when_another_context_s_command_dispatches_again()
    {
        new CommandBinder(new(_shared)).Bind<WordSignal>().To<Echo>().Once();
        _commands.Bind<WordSignal>().To<Say>().Once();

        // Echo runs first and dispatches "echo" from within this dispatch. That inner round uses
        // up Say, so when the outer round gets to it, "say a" is not recorded.
        Word.Dispatch("a");

        Assert.Equal(["say echo"], _calls);
    }

    [Fact]
    public void Only_shared_bindings_cross_contexts_and_singletons_may_need_each_other()
    {
        _injection.Share<Hen>();
        _injection.Bind<Egg>().ToSingleton();
        var other = new InjectionBinder(_shared);

        // The Hen asked for through the other context still gets her Egg from the context that
        // shared her, although that Egg is invisible from outside.
        Assert.Same(other.Get<Hen>(), _injection.Get<Egg>().Hen);
        Assert.False(other.HasBinding<Egg>());
    }

    [Fact]
    public void A_dispatch_calls_listeners_then_one_shots_then_commands_whatever_they_do_meanwhile()
    {
        _commands.Bind<WordSignal>().To<Say>().Once();
        Word.AddOnce(_ => _calls.Add("once"));
        // Removing takes effect at once, so Removed is not called even for "a". Adding waits for
        // the next dispatch, so Added first hears "b". The exception becomes a fault and the
        // remaining listeners still run.
        Word.AddListener(_ =>
        {
            Word.RemoveListener(Removed);
            Word.AddListener(Added);
            throw new InvalidOperationException();
        });
        Word.AddListener(Removed);

        Word.Dispatch("a");
        Word.Dispatch("b");

        // In the second round the one-shot and the command are used up. Added has been added twice
        // by then, yet is called once.
        Assert.Equal(["fault", "once", "say a", "fault", "added b"], _calls);

        void Removed(string word) => _calls.Add("removed");

        void Added(string word) => _calls.Add("added " + word);
    }

    [Theory]
    [InlineData(true, "stop", "")]
    [InlineData(false, "stop", "say stop")]
    [InlineData(true, "throw", "fault,say throw")]
    [InlineData(true, "hold", "released,say hold")]
    [InlineData(false, "hold", "say hold,released")]
    public void Only_in_a_sequence_can_a_command_stop_or_hold_the_rest(bool inSequence, string word, string calls)
    {
        var gate = new Promise();
        // Obey requires a Promise, so the gate must be bound before the dispatch creates the
        // command.
        _injection.BindValue(gate);
        var binding = _commands.Bind<WordSignal>().To<Obey>().To<Say>();
        if (inSequence)
            binding.InSequence();

        Word.Dispatch(word);
        // The gate opens only after the dispatch has returned. A held sequence therefore records
        // "released" before "say hold", and without a sequence the order is reversed.
        gate.Resolve();

        Assert.Equal(calls, string.Join(',', _calls));
    }

    [Fact]
    public void Stopping_one_context_s_sequence_leaves_the_other_s_running()
    {
        // Obey does not reach the gate on "stop", but its required property still has to be
        // filled.
        _injection.BindValue(new Promise());
        _commands.Bind<WordSignal>().To<Obey>().To<Say>().InSequence();
        new CommandBinder(new(_shared)).Bind<WordSignal>().To<Say>().InSequence();

        Word.Dispatch("stop");

        Assert.Equal(["say stop"], _calls);
    }

    [Fact]
    public void A_command_that_cannot_take_the_payload_is_refused_when_bound() =>
        Assert.Throws<InvalidOperationException>(() => _commands.Bind<NumberSignal>().To<Say>());

    [Fact]
    public void A_promise_settles_once_tells_late_listeners_and_survives_one_that_throws()
    {
        var promise = new Promise<string>().Then(_ => _calls.Add("taken back"));
        promise.RemoveAllListeners();
        // The first listener throws, yet the second still records "first". The exception then
        // comes out of Resolve and does not turn into a failure, so Catch stays silent.
        promise.Then(_ => throw new FormatException()).Then(_calls.Add).Catch(_ => _calls.Add("failed"));

        Assert.Throws<FormatException>(() => promise.Resolve("first"));
        // The promise is already settled, so "second" and the failure are both ignored, and the
        // late listener receives "first".
        promise.Resolve("second").Fail(new FormatException()).Then(value => _calls.Add("late " + value));

        Assert.Equal(["first", "late first"], _calls);
    }

    private sealed class WordSignal : Signal<string>;

    private sealed class NumberSignal : Signal<int>;

    private sealed class Hen
    {
        public required Egg Egg { get; init; }
    }

    private sealed class Egg
    {
        public required Hen Hen { get; init; }
    }

    private sealed class Say : Command<string>
    {
        public required List<string> Calls { get; init; }

        protected override void Execute(string word) => Calls.Add("say " + word);
    }

    private sealed class Echo : Command
    {
        public required WordSignal Word { get; init; }

        protected override void Execute() => Word.Dispatch("echo");
    }

    /// <summary>
    /// Acts on the word it receives: "throw" fails, "stop" ends the sequence, and any other word
    /// holds it until the gate resolves.
    /// </summary>
    private sealed class Obey : Command<string>
    {
        public required List<string> Calls { get; init; }
        public required Promise Gate { get; init; }

        protected override void Execute(string word)
        {
            if (word == "throw")
                throw new InvalidOperationException();
            if (word == "stop")
            {
                Stop();
                return;
            }

            Retain();
            Gate.Then(() =>
            {
                // This is recorded before Release, because releasing may run the next command
                // straight away.
                Calls.Add("released");
                Release();
            });
        }
    }
}
