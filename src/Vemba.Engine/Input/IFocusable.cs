using Vemba.Engine.Scene;

namespace Vemba.Engine.Input;

/// <summary>A node that takes the keyboard while it has the focus.</summary>
public interface IFocusable
{
    /// <summary>Where the input method should show its candidates, in screen coordinates.</summary>
    Rect TextArea { get; }

    void OnFocusChanged(bool focused);

    /// <returns>False for a key that the node leaves to the screen, such as an Enter that nothing listens to.</returns>
    bool OnKeyboard(InputEvent input);
}
