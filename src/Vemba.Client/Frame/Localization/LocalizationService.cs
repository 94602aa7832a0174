/*
 * Translates source texts through a gettext catalog embedded in the assembly. OnInjected settles
 * the language through ChangeLanguage, which swaps the catalog only after Load has succeeded. The
 * lookup methods then ask the catalog and pass the result to Format for its arguments. Without a
 * catalog they use the source text itself.
 */
using System.Globalization;
using GetText;
using GetText.Loaders;
using Vemba.Client.Frame.SharedState;
using Vemba.Client.Platform;

namespace Vemba.Client.Frame.Localization;

/// <summary>Looks texts up in the compiled catalog of the language that was settled at start-up.</summary>
public sealed class LocalizationService : ILocalizationService, IInjected
{
    private SystemLanguage _currentLanguage = SystemLanguage.Unknown;
    private Catalog? _catalog;

    public required Device Device { get; init; }
    public required ILogger Log { get; init; }

    public void OnInjected()
    {
        // A stored language goes before the device's. If the device's is Unknown too, it equals
        // the initial value, so ChangeLanguage returns false without loading and English is tried.
        if (!ChangeLanguage(SOManager.DefaultLanguage == SystemLanguage.Unknown ? Device.Language : SOManager.DefaultLanguage))
            ChangeLanguage(SystemLanguage.English);
    }

    public SystemLanguage GetCurrentLanguage() => _currentLanguage;

    public bool ChangeLanguage(SystemLanguage language)
    {
        // Stored before the load, so the choice is kept even when its catalog is missing.
        SOManager.DefaultLanguage = language;
        // False also when the language is already in force, so it does not always mean a failure.
        if (language == _currentLanguage || Load(language) is not { } catalog)
            return false;

        _currentLanguage = language;
        _catalog = catalog;
        return true;
    }

    public string _(string text, params object?[] args) => Format(_catalog?.GetString(text) ?? text, args);

    /// <summary>
    /// The number n only selects the plural form; to appear in the text it must be among the
    /// arguments as well. Without a catalog the singular is used for every n.
    /// </summary>
    public string _n(string text, string pluralText, long n, params object?[] args) =>
        Format(_catalog?.GetPluralString(text, pluralText, n) ?? text, args);

    public string _p(string context, string text, params object?[] args) =>
        Format(_catalog?.GetParticularString(context, text) ?? text, args);

    public string _pn(string context, string text, string pluralText, long n, params object?[] args) =>
        Format(_catalog?.GetParticularPluralString(context, text, pluralText, n) ?? text, args);

    /// <summary>
    /// Without arguments the text is returned untouched, so braces in it are literal. With
    /// arguments it is a format string: "{0} puan" with 5 gives "5 puan", and a placeholder without
    /// an argument throws.
    /// </summary>
    private static string Format(string text, object?[] args) =>
        args.Length == 0 ? text : string.Format(CultureInfo.CurrentCulture, text, args);

    private Catalog? Load(SystemLanguage language)
    {
        // The member's name completes the path, as in "Languages/English", so renaming a member
        // loses its catalog.
        using var file = Resources.Open("Languages/" + language);
        if (file is null)
        {
            Log.LogWarning("LocalizationService: File not found");
            return null;
        }

        try
        {
            // The plain loader would take the plural rule from the culture instead of the catalog.
            return new(new MoAstPluralLoader(file), CultureInfo.InvariantCulture);
        }
        catch (Exception exception)
        {
            Log.LogWarning(exception, "LocalizationService: Cant create catalog");
            return null;
        }
    }
}
