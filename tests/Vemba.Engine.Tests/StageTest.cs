/*
 * Provides the stage, canvas and helpers that the test classes build on. Time moves only through
 * Step, which advances the clock and then updates the stage once; Advance and Send are built on
 * it, while Show updates without moving time. Exceptions that the stage reports gather in Faults,
 * and helper buttons log to Calls.
 */
using Microsoft.Extensions.Time.Testing;
using Vemba.Engine.Input;
using Vemba.Engine.Text;

namespace Vemba.Engine.Tests;

/// <summary>A 1280×800 stage on a manual clock. A fault that the test has not taken out of the list fails it.</summary>
public abstract class StageTest : IDisposable
{
    protected static readonly TextStyle Plain = new(20, Color.Black);

    private readonly FakeTimeProvider _time = new();

    protected StageTest()
    {
        // The property initializers have run by now, so Faults and Canvas exist. The fixed seed
        // makes random effects repeat from run to run.
        Stage = new(_time, new(Faults.Add), new Random(1));
        Stage.Root.Add(Canvas);
    }

    protected Stage Stage { get; }
    protected Canvas Canvas { get; } = new();
    protected List<Exception> Faults { get; } = [];
    protected List<string> Calls { get; } = [];
    protected Sprite Plate { get; } = new Surface(Color.White).ToSprite();
    protected FieldStyle Field => new(Plain, Color.Black, Color.Black, Plate, Plate, 8);

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
        // Checked after the stage is disposed, so that faults reported during its teardown count
        // too.
        Assert.Empty(Faults);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected} but found {actual}");

    protected T Show<T>(T node)
        where T : Node
    {
        Canvas.Add(node);
        Stage.Update();
        return node;
    }

    protected void Step(float seconds)
    {
        _time.Advance(TimeSpan.FromSeconds(seconds));
        Stage.Update();
    }

    protected void Advance(float seconds)
    {
        // Rounding gives whole frames of 0.01 seconds, so 0.25 seconds make 25 updates.
        for (var frames = MathF.Round(seconds * 100); frames > 0; frames--)
            Step(0.01f);
    }

    protected void Send(params InputEvent[] inputs)
    {
        foreach (var input in inputs)
        {
            // Each event gets a frame of its own; a test that needs several in one frame posts
            // them itself.
            Stage.Input.Post(input);
            Step(0.01f);
        }
    }

    protected void Click(Vector2 point) => Send(new PointerPressed(point), new PointerReleased(point));

    protected Button Button(string name)
    {
        var button = new Button { Name = name }.Sized(100, 50);
        button.Clicked += () => Calls.Add(name);
        return button;
    }
}
