namespace Vemba.Client.Frame.ViewManagement;

/// <summary>A view has joined the root; its mediator is not there yet.</summary>
public sealed class ViewCreatedSignal : Signal<View>;

/// <summary>After creation, and before a hidden view is switched on again.</summary>
public sealed class ViewEnabledSignal : Signal<View>;

/// <summary>Before a shown view is switched off, and on every destruction.</summary>
public sealed class ViewDisabledSignal : Signal<View>;

/// <summary>Just before the view is destroyed.</summary>
public sealed class ViewDestroyedSignal : Signal<View>;

/// <summary>The canvas under which screens are created from now on.</summary>
public sealed class ViewRootChangedSignal : Signal<Canvas>;

/// <summary>The new length of the screen history.</summary>
public sealed class BreadcrumbsUpdatedSignal : Signal<int>;
