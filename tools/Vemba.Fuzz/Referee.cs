using System.Reflection;
using SkiaSharp;
using Vemba.Client.CardGame;
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Frame.ViewManagement;
using Vemba.Client.Screens.Social.Profile;
using Vemba.Engine.Input;

namespace Vemba.Fuzz;

/// <summary>Watches a trial for what must never be, beyond the exceptions that the driver already passes on.</summary>
internal sealed class Referee(GameDriver game, Tally tally) : IDisposable
{
    private const float CoarseFrameSeconds = 0.1f;
    private const float LongestWaitSeconds = 4;
    private const float LongestDealSeconds = 6.5f;
    private const float LongestFadeSeconds = 1.5f;
    private const int MostNodes = 30_000;

    private static readonly string[] TableOnly =
    [
        "Vemba.Client.CardGame.Table", "Vemba.Client.CardGame.Cards", "Vemba.Client.CardGame.Dialogs", "Vemba.Client.Screens.Table",
        "Vemba.Client.Screens.Social.Gifts",
    ];

    private static readonly string[] AlsoAwayFromTables = ["Vemba.Client.Screens.Table.Lag", "Vemba.Client.Screens.Table.InviteRequest"];

    private readonly Dictionary<string, double> _lastWell = [];
    private SKBitmap _window = new();
    private long _revision;

    /// <summary>False while the server lies or cannot be heard: then no wait and no stray dialog is the client's fault.</summary>
    public bool IsServerHonest { get; set; } = true;

    public bool ComparesTables { get; set; }

    /// <summary>A stage's first frames are slow to draw, so some trials draw often and the others never.</summary>
    public bool Draws { get; init; }

    /// <summary>A widget by the property under which its view declares it.</summary>
    public static string NameOf(Node widget)
    {
        var view = widget.Parent?.Nearest<View>();
        var property = view?.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .FirstOrDefault(property => property.PropertyType.IsAssignableTo(typeof(Node)) && property.GetValue(view) == widget);
        return $"{view?.GetType().Name}.{property?.Name ?? $"{widget.Name}[{widget.SiblingIndex}]"}";
    }

    /// <summary>Every widget that the pointer can reach, in a random order.</summary>
    public IEnumerable<(Node Widget, Vector2 Point)> Reachable(Random dice) =>
        from widget in dice.Shuffled(game.All<Node>().Where(node => node is IPointerHandler && node.IsInteractable && node.IsInView))
        let point = game.PointOn(widget)
        where point is not null
        select (widget, point.Value);

    public void LetPass(float seconds)
    {
        for (var frame = 0; frame < seconds / CoarseFrameSeconds; frame++)
        {
            game.Step(CoarseFrameSeconds);
            if (frame % 5 == 0)
                Check();
        }
    }

    public void Draw()
    {
        if (!Draws)
            return;

        if (new Vector2(_window.Width, _window.Height) != game.Stage.Size)
        {
            _window.Dispose();
            _window = new((int)game.Stage.Size.X, (int)game.Stage.Size.Y);
        }

        using var canvas = new SKCanvas(_window);
        game.Stage.Draw(canvas);
        tally.Drawings++;
    }

    public void Check()
    {
        var nodes = game.Stage.Root.Subtree().ToList();
        if (nodes.Count > MostNodes)
            throw new InvalidOperationException($"The stage holds more than {MostNodes} nodes.");

        var views = nodes.OfType<View>().Where(view => view.IsShown).ToList();
        tally.Views.UnionWith(views.Select(view => view.GetType()));

        var isInTouch = IsServerHonest && !game.World.Wire.IsHeldUp;
        var isOutside = game.World.Billing.Open is not null || game.World.Ads.Showing is not null;
        Allow(LongestWaitSeconds, "The wait overlay", isInTouch && !isOutside && game.Get<IViewManagerService>().IsWaitShown());

        var difference = isInTouch && ComparesTables ? TableComparison.Difference(game) : null;
        Allow(LongestDealSeconds, "A table that differs from the server's", difference is not null, difference);

        var isAtTable = nodes.Any(node => node is Client.Screens.Table.Shell.IngameView);
        var stray = isAtTable ? null : views.Find(BelongsToTable);
        Allow(LongestFadeSeconds, "Part of a table", IsServerHonest && stray is not null, stray);
        Allow(LongestFadeSeconds, "A queued action", IsServerHonest && !isAtTable && QueueManager.IsRunning());

        // Alerts pile up, and a profile leads through its lookers to another.
        var twin = views.Where(view => view is { Parent: Canvas } and not (AlertView or ProfileView))
            .GroupBy(view => view.GetType())
            .FirstOrDefault(alike => alike.Count() > 1);
        Allow(LongestFadeSeconds, "A second copy of a screen", IsServerHonest && twin is not null, twin?.First());

        // A screen may have come and gone between two checks.
        var isBlank = !views.Exists(view => view.Parent is Canvas) && game.Stage.Revision == _revision;
        _revision = game.Stage.Revision;
        Allow(LongestFadeSeconds, "An empty window", isBlank);
    }

    public void Dispose() => _window.Dispose();

    private static bool BelongsToTable(View view) =>
        view.Parent is Canvas
        && view.GetType().Namespace is { } home
        && TableOnly.Any(prefix => home.StartsWith(prefix, StringComparison.Ordinal))
        && !AlsoAwayFromTables.Contains(home);

    /// <summary>Fails once something has been so for longer than that.</summary>
    private void Allow(float seconds, string what, bool isSo, object? culprit = null)
    {
        var now = game.Stage.Clock.Time;
        if (!isSo)
            _lastWell.Remove(what);
        else if (!_lastWell.TryAdd(what, now) && now - _lastWell[what] > seconds)
            throw new InvalidOperationException($"{what} was left behind. {culprit}");
    }
}
