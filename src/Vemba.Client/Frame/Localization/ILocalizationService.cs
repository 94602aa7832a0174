namespace Vemba.Client.Frame.Localization;

/// <summary>Turns Turkish source texts into the chosen language. A text that the catalog lacks stays as it is.</summary>
public interface ILocalizationService
{
    /// <summary>The language of the loaded catalog; unknown when none has loaded.</summary>
    SystemLanguage GetCurrentLanguage();

    /// <summary>Whether a catalog was loaded; the previous one stays in force otherwise.</summary>
    bool ChangeLanguage(SystemLanguage language);

    string _(string text, params object?[] args);

    string _(Phrase text, params object?[] args) => _(text.Source, args);

    string _n(string text, string pluralText, long n, params object?[] args);

    string _p(string context, string text, params object?[] args);

    string _pn(string context, string text, string pluralText, long n, params object?[] args);
}

/// <summary>Another catalog is in force. The language is settled before any screen exists, so it does not come yet.</summary>
public sealed class LanguageChangedSignal : Signal<SystemLanguage>;
