namespace Vemba.Client.Frame.Localization;

/// <summary>A Turkish source text that is translated later, where it is shown.</summary>
public readonly record struct Phrase
{
    private Phrase(string source) => Source = source;

    public string Source { get; }

    /// <summary>Marks a literal for the catalogs without looking it up, in gettext's manner.</summary>
    public static Phrase N_(string source) => new(source);
}
