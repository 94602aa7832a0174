namespace Vemba.Engine.Widgets;

/// <summary>
/// A screen that answers Escape and Enter when no field takes them. The keys go to the frontmost such screen that the
/// pointer could reach, and press its buttons as a click would; a modal backdrop in front of it keeps them from it.
/// A screen whose buttons are missing or hidden leaves the keys to the screens behind it.
/// </summary>
public interface IKeyedScreen
{
    /// <summary>What Escape presses: the button that closes the screen without acting, or its answer no.</summary>
    Button? DismissButton => null;

    /// <summary>What Enter presses: the answer that the screen expects, or a form's submit button.</summary>
    Button? DefaultButton => null;
}
