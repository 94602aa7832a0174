namespace Vemba.Client.Frame.ViewManagement;

/// <summary>Creates, shows, hides and destroys the screens of one context. No other code makes a screen.</summary>
public interface IViewManagerService
{
    Canvas? GetRoot();

    void SetRoot(Canvas canvas);

    /// <summary>Always a new instance. Its mediator registers later in the frame, so the caller can still set the view's fields.</summary>
    T Create<T>()
        where T : View, new();

    /// <summary>The oldest instance, raised and shown; null when there is none.</summary>
    T? Get<T>()
        where T : View;

    /// <summary>As <see cref="Get{T}"/>, creating the screen when there is none.</summary>
    T GetOrCreate<T>()
        where T : View, new();

    /// <summary>Every instance of the type; those of a locked type are only hidden.</summary>
    void Destroy<T>()
        where T : View;

    /// <summary>A view of a locked type is only hidden.</summary>
    void Destroy(View view);

    void DestroyAll(Func<View, bool>? except = null);

    /// <summary>A type registered later stands in front of those registered earlier, and all of them in front of the rest.</summary>
    void SetAlwaysOnTop<T>(bool status)
        where T : View;

    /// <summary>
    /// Set, each always-on-top type stands in a tier of its own, from this one up in the order registered, and so in front of
    /// every other screen of every canvas, whatever sorting orders those use. Unset, the types only lead their siblings.
    /// </summary>
    int? AlwaysOnTopTier { get; set; }

    void Lock<T>()
        where T : View;

    void Unlock<T>()
        where T : View;

    /// <summary>Shows every instance of the type, creating one when there is none.</summary>
    void Enable<T>()
        where T : View, new();

    void Enable(View view);

    /// <summary>Hides every instance of the type.</summary>
    void Disable<T>()
        where T : View;

    void Disable(View view);

    /// <summary>Stops tracking every instance of the type, and leaves them as they are.</summary>
    void RemoveFromList<T>()
        where T : View;

    /// <summary>Stops tracking the view and leaves it as it is.</summary>
    void RemoveFromList(View view);
}
