namespace Vemba.Client.Frame.Alerts;

/// <summary>A message with any number of buttons. One with an empty text is not shown.</summary>
/// <param name="Text">Rich text, shown unchanged: translate it and escape the names in it first.</param>
public sealed record AlertVO(string Text, params AlertButtonVO[] Buttons)
{
    /// <summary>Lets <see cref="DestroyAlertViewWithIdSignal"/> close the alert.</summary>
    public string? Id { get; init; }

    /// <summary>A low strip in the middle of the screen, around which the player can go on playing.</summary>
    public bool IsModeless { get; init; }

    /// <summary>Called with the pressed button's index once the alert has closed through a button.</summary>
    public Action<int>? OnComplete { get; init; }
}

/// <param name="Text">Empty gives "KAPAT".</param>
/// <param name="OnClicked">Called once the alert has closed through this button.</param>
public sealed record AlertButtonVO(AlertButtonColor Color = AlertButtonColor.Red, string Text = "", Action? OnClicked = null)
{
    public static AlertButtonVO Red(string text, Action? onClicked = null) => new(AlertButtonColor.Red, text, onClicked);

    public static AlertButtonVO Green(string text, Action? onClicked = null) => new(AlertButtonColor.Green, text, onClicked);
}

/// <summary>Red declines or closes; green agrees.</summary>
public enum AlertButtonColor
{
    Red,
    Green,
}
