using System.Runtime.CompilerServices;

namespace Vemba.Testing;

// What is on screen, and waiting for it. Time limits are in the manual clock's seconds.
public sealed partial class GameDriver
{
    private const float Patience = 30;

    /// <summary>The shown nodes of a type, on the whole stage or inside one node.</summary>
    public IEnumerable<T> All<T>(Node? within = null)
        where T : Node => (within ?? Stage.Root).Subtree().OfType<T>().Where(node => node.IsShown);

    /// <summary>The last shown node of a type that has started.</summary>
    public T? Find<T>()
        where T : Node => All<T>().LastOrDefault(node => node.IsStarted);

    public IEnumerable<string> Texts(Node? within = null) => All<Label>(within).Select(label => label.Text);

    public T WaitFor<T>(float seconds = Patience)
        where T : Node
    {
        WaitUntil(() => Find<T>() is not null, seconds, $"{typeof(T).Name} is shown");
        return Find<T>()!;
    }

    public void WaitUntilGone<T>(float seconds = Patience)
        where T : Node => WaitUntil(() => Find<T>() is null, seconds, $"{typeof(T).Name} is gone");

    public void WaitUntil(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = seconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Waited {seconds} s in vain until {what}. {DescribeScreen()}");
            Step();
        }
    }

    private string DescribeScreen() =>
        $"Screens: {string.Join(", ", All<Node>().Where(node => node.Parent is Canvas).Select(node => node.Name))}. "
        + $"Last texts: {string.Join(" | ", Texts().TakeLast(12))}";
}
