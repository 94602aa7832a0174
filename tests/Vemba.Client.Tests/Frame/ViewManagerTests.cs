/*
 * Checks how the view manager orders, reuses and destroys screens, and what mediators are told
 * along the way. PageView is an empty screen with two lists, and PageViewMediator writes its
 * callbacks into them, so a test can read the whole sequence from the view. The constructor clears
 * the screens opened at start and binds the pair, which must happen before a page is created.
 */
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Frame.LazyLoading;
using Vemba.Client.Frame.ViewManagement;
using Vemba.Engine.Scene;
using Vemba.Wiring.Mediation;

namespace Vemba.Client.Tests.Frame;

public sealed class ViewManagerTests : IDisposable
{
    private readonly GameDriver _game = new();
    private readonly IViewManagerService _views;

    public ViewManagerTests()
    {
        _views = _game.Get<IViewManagerService>();
        _views.DestroyAll();
        _game.Game.Bootstrap.Context.MediationBinder.Bind<PageView, PageViewMediator>();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Get_raises_the_oldest_instance_but_never_above_the_always_on_top_types()
    {
        var wait = _views.GetOrCreate<LoadingView>();
        var (older, newer) = (_views.Create<PageView>(), _views.Create<PageView>());

        Assert.Same(older, _views.Get<PageView>());
        // Children run from back to front: Get moved the older page over the newer one, but left
        // it under the wait screen. Comparing by reference keeps two empty pages from passing as
        // equal.
        Assert.Equal<object>([newer, older, wait], _views.GetRoot()!.Children, ReferenceEqualityComparer.Instance);
    }

    [Fact]
    public void Destroying_everything_only_hides_a_locked_type()
    {
        var wait = _views.GetOrCreate<LoadingView>();
        PageView[] pages = [_views.Create<PageView>(), _views.Create<PageView>(), _views.Create<PageView>()];

        _views.DestroyAll();

        Assert.All(pages, page => Assert.True(page.IsDestroyed));
        Assert.False(wait.Active);
        // The locked screen was hidden, not destroyed, so the same instance returns and is active
        // again.
        Assert.Same(wait, _views.GetOrCreate<LoadingView>());
        Assert.True(wait.Active);
    }

    [Fact]
    public void The_history_shows_only_its_top_screen_and_a_mediator_hears_nothing_once_removed()
    {
        var history = _game.Get<IBreadcrumbsService>();
        PageView[] pages = [_views.Create<PageView>(), _views.Create<PageView>(), _views.Create<PageView>()];
        _game.Step();
        Array.ForEach(pages, history.Add);

        history.Pop(pages[1]);
        // Taking a page out of the middle changes nothing on screen, as the third stays on top.
        Assert.Equal([false, false, true], pages.Select(page => page.Active));
        history.Pop(pages[2]);
        _views.Destroy(pages[0]);
        history.Reset();

        // The first page's story: numbers are history lengths, heard even while it is disabled. It
        // is disabled when the second page covers it and enabled when the third is popped. The
        // Reset after its removal leaves no entry.
        Assert.Equal(["1", "disabled", "2", "3", "2", "enabled", "1", "removed"], pages[0].Calls);
    }

    [Fact]
    public void A_list_item_is_told_each_time_it_crosses_the_edge_of_the_screen()
    {
        var row = _views.Create<PageView>().Sized(100);
        foreach (var y in new[] { -600, -440, -430, 600, 0 })
        {
            row.At(0, y);
            _game.Advance(0.1f);
        }

        // Five positions give four reports, because -440 and -430 are both on screen. The
        // first-time flag is kept separately for hidden and visible: each is true once, then false
        // on the return.
        Assert.Equal([(false, true), (true, true), (false, false), (true, false)], row.Sightings);
    }

    private sealed class PageView : View
    {
        public List<string> Calls { get; } = [];
        public List<(bool Visible, bool FirstTime)> Sightings { get; } = [];

        protected override Node Build() => [];
    }

    private sealed class PageViewMediator : Mediator<PageView>, ILazyUIElement
    {
        public required BreadcrumbsUpdatedSignal BreadcrumbsUpdated { get; init; }

        public void OnLazyUIElement(bool visible, bool firstTime) => View.Sightings.Add((visible, firstTime));

        protected override void OnRegister() => Listen(BreadcrumbsUpdated, length => View.Calls.Add($"{length}"));

        protected override void OnEnabled() => View.Calls.Add("enabled");

        protected override void OnDisabled() => View.Calls.Add("disabled");

        protected override void OnRemove() => View.Calls.Add("removed");
    }
}
