namespace Vemba.Client.Frame.Alerts;

/// <summary>Opens a new alert on top, however many are open.</summary>
public sealed class ShowAlertSignal : Signal<AlertVO>;

/// <summary>Closes every open alert of that id, without calling its callbacks.</summary>
public sealed class DestroyAlertViewWithIdSignal : Signal<string>;
