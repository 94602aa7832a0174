using Vemba.Wiring.Contexts;

namespace Vemba.Client.Look;

/// <summary>Lets a view translate its fixed texts without a mediator.</summary>
public static class Translation
{
    /// <summary>For a view's own fixed texts. The node must be on the stage, as it is from its build on.</summary>
    public static string Translate(this Node node, Phrase phrase, params object?[] args) =>
        node.FindContext().InjectionBinder.Get<ILocalizationService>()._(phrase, args);

    /// <summary>A caption, or an empty label for a text that a mediator sets.</summary>
    internal static Label ToLabel(this Phrase? phrase, TextStyle style, Align align) =>
        phrase is { } text ? new Caption(text, style, align) : new Label(style, align);
}
