using System.Runtime.CompilerServices;
using Vemba.Wiring.Contexts;

namespace Vemba.Client.Frame.LazyLoading;

/// <summary>Shows nothing; it gives the observer a place in the scene.</summary>
public sealed class LazyLoadingObserverView : View
{
    protected override Node Build() => [];
}

/// <summary>Looks over the list items every second frame, unless the scene is as it was.</summary>
public sealed class LazyLoadingObserverViewMediator : Mediator<LazyLoadingObserverView>
{
    // Weak, so that an item's record goes with the item.
    private readonly ConditionalWeakTable<ILazyUIElement, Sightings> _uiElements = [];
    private long _checkedRevision;

    public required ContextView ContextView { get; init; }
    public required Stage Stage { get; init; }

    protected override void OnRegister() => View.EveryFrame(() =>
    {
        if (Stage.Clock.Frame % 2 != 0 || Stage.Revision == _checkedRevision)
            return;

        _checkedRevision = Stage.Revision;
        Check(ContextView);
    });

    private void Check(Node node)
    {
        if (!node.Active)
            return;

        if (node is View { Mediator: ILazyUIElement element, ScreenBounds: var bounds })
            Report(element, bounds.Max.Y >= 0 && bounds.Min.Y <= Stage.Size.Y);
        for (var i = 0; i < node.Children.Count; i++)
            Check(node.Children[i]);
    }

    private void Report(ILazyUIElement element, bool visible)
    {
        var seen = _uiElements.GetOrCreateValue(element);
        if (seen.Last == visible)
            return;

        var firstTime = !(visible ? seen.Visible : seen.Hidden);
        seen.Last = visible;
        seen.Visible |= visible;
        seen.Hidden |= !visible;
        element.OnLazyUIElement(visible, firstTime);
    }

    private sealed class Sightings
    {
        public bool? Last { get; set; }
        public bool Visible { get; set; }
        public bool Hidden { get; set; }
    }
}
