namespace Vemba.Client.Frame.LazyLoading;

/// <summary>The mediator of a list item that wants to know when it scrolls into or out of the screen.</summary>
public interface ILazyUIElement
{
    /// <param name="firstTime">True on the first report of this state.</param>
    void OnLazyUIElement(bool visible, bool firstTime);
}
