using Vemba.Wiring.Contexts;

namespace Vemba.Client.Look;

/// <summary>A label with a fixed text, which it translates by itself.</summary>
public sealed class Caption(Phrase phrase, TextStyle style, Align align = Align.Start) : Label(style, align)
{
    protected override void OnWake()
    {
        if (Text.Length == 0)
            Text = this.Translate(phrase);
    }
}

public static class Translation
{
    /// <summary>For a view's own fixed texts. The node must be on the stage, as it is from its build on.</summary>
    public static string Translate(this Node node, Phrase phrase, params object?[] args) =>
        node.FindContext().InjectionBinder.Get<ILocalizationService>()._(phrase, args);

    /// <summary>A caption, or an empty label for a text that a mediator sets.</summary>
    internal static Label ToLabel(this Phrase? phrase, TextStyle style, Align align) =>
        phrase is { } text ? new Caption(text, style, align) : new Label(style, align);
}
