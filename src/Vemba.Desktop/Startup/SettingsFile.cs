using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Net;
using Microsoft.Extensions.Configuration;
using Vemba.Client.Control.Login;
using Vemba.Client.Frame.Ads;
using Vemba.Client.Frame.ConfigLoader;
using Vemba.Client.Frame.Startup;

namespace Vemba.Desktop.Startup;

/// <summary>
/// The start-up values that are shipped beside the program. Each key is read by name rather than bound by reflection, which an
/// ahead-of-time build cannot do for records whose properties are set once: the generated binder would pass such values over.
/// </summary>
internal static class SettingsFile
{
    public const string Name = "appsettings.json";

    /// <summary>
    /// A key that the file leaves out keeps its default; one that nothing reads is taken for a misspelling. Keys are read without
    /// regard to case, a value may be written as text, and a null one keeps the default. A configuration or login that the file
    /// gives in part fills in the rest from the built-in one, which is made from the hosts and the password that the file gives.
    /// </summary>
    /// <exception cref="StartupException">The file is missing or malformed.</exception>
    public static StartupSettings Read(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return Read(new Section(new ConfigurationBuilder().AddJsonStream(file).Build()));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or System.Text.Json.JsonException
            or FormatException or InvalidOperationException)
        {
            throw new StartupException($"{path} cannot be used: {error.Message}", error);
        }
    }

    private static StartupSettings Read(Section file)
    {
        var defaults = new StartupSettings();
        var settings = defaults with
        {
            VERSION_ANDROID = file.Number(nameof(defaults.VERSION_ANDROID), defaults.VERSION_ANDROID),
            LANGUAGE = file.Choice(nameof(defaults.LANGUAGE), defaults.LANGUAGE),
            DefaultHost = file.Text(nameof(defaults.DefaultHost), defaults.DefaultHost),
            DefaultWebHost = file.Text(nameof(defaults.DefaultWebHost), defaults.DefaultWebHost),
            PlaceholderPassword = file.Text(nameof(defaults.PlaceholderPassword), defaults.PlaceholderPassword),
            ConfigURL = file.Text(nameof(defaults.ConfigURL), defaults.ConfigURL),
            UseCachedConfigWhenFailedToLoad = file.Switch(nameof(defaults.UseCachedConfigWhenFailedToLoad), defaults.UseCachedConfigWhenFailedToLoad),
            UseCustomConfig = file.Switch(nameof(defaults.UseCustomConfig), defaults.UseCustomConfig),
            UseCustomLogin = file.Switch(nameof(defaults.UseCustomLogin), defaults.UseCustomLogin),
            RadioStation = file.Text(nameof(defaults.RadioStation), defaults.RadioStation),
            PackageId = file.Text(nameof(defaults.PackageId), defaults.PackageId),
            PromotedPage = file.Text(nameof(defaults.PromotedPage), defaults.PromotedPage),
        };

        // Left out, the built-in records stay unmade, so that they follow the hosts and the password wherever those are set.
        if (file.Part(nameof(settings.CachedConfig)) is { } cached)
            settings = settings with { CachedConfig = ReadConfig(cached, settings.CachedConfig) };
        if (file.Part(nameof(settings.CustomConfig)) is { } custom)
            settings = settings with { CustomConfig = ReadConfig(custom, settings.CustomConfig) };
        if (file.Part(nameof(settings.CustomLoginInfo)) is { } login)
            settings = settings with { CustomLoginInfo = ReadLogin(login, settings.CustomLoginInfo) };
        if (file.Part(nameof(settings.VideoAds)) is { } ads)
            settings = settings with { VideoAds = ReadAds(ads, settings.VideoAds) };

        file.RefuseTheRest();
        return settings;
    }

    private static ConfigVO ReadConfig(Section part, ConfigVO built) => part.Done(built with
    {
        host = part.Text(nameof(built.host), built.host),
        port = part.Port(nameof(built.port), built.port),
        zone = part.Text(nameof(built.zone), built.zone),
        root_path = part.Text(nameof(built.root_path), built.root_path),
    });

    private static LoginInfoVO ReadLogin(Section part, LoginInfoVO built) => part.Done(new LoginInfoVO
    {
        Type = part.Choice(nameof(built.Type), built.Type),
        Id = part.Text(nameof(built.Id), built.Id),
        Username = part.Text(nameof(built.Username), built.Username),
        Password = part.Text(nameof(built.Password), built.Password),
        IsFacebook = part.Switch(nameof(built.IsFacebook), built.IsFacebook),
        IsGuest = part.Switch(nameof(built.IsGuest), built.IsGuest),
        SkipPHP = part.Switch(nameof(built.SkipPHP), built.SkipPHP),
    });

    private static VideoAdConfigView ReadAds(Section part, VideoAdConfigView built) => part.Done(built with
    {
        TestMode = part.Switch(nameof(built.TestMode), built.TestMode),
        AndroidGameId = part.Text(nameof(built.AndroidGameId), built.AndroidGameId),
    });

    /// <summary>One object of the file. It notes the keys that are read, so that any other can be refused.</summary>
    private sealed class Section(IConfiguration values, string path = "")
    {
        private readonly HashSet<string> _read = new(StringComparer.OrdinalIgnoreCase);

        [return: NotNullIfNotNull(nameof(fallback))]
        public string? Text(string key, string? fallback) => Value(key) ?? fallback;

        public int Number(string key, int fallback) => Whole(key, fallback, int.MinValue, int.MaxValue, "a whole number");

        public int Port(string key, int fallback) =>
            Whole(key, fallback, IPEndPoint.MinPort + 1, IPEndPoint.MaxPort, $"a port from 1 to {IPEndPoint.MaxPort}");

        public bool Switch(string key, bool fallback) => Value(key) is not { Length: > 0 } text ? fallback
            : bool.TryParse(text, out var value) ? value
            : throw Refused(key, text, "true or false");

        /// <summary>One of the values, by its name or its number: names are not joined as flags, and no other number is taken.</summary>
        public T Choice<T>(string key, T fallback)
            where T : struct, Enum => Value(key) is not { Length: > 0 } text ? fallback
            : !text.Contains(',', StringComparison.Ordinal) && Enum.TryParse<T>(text, ignoreCase: true, out var value)
                && Enum.IsDefined(value) ? value
            : throw Refused(key, text, string.Join(" or ", Enum.GetNames<T>()));

        /// <summary>Null when the file leaves the object out.</summary>
        public Section? Part(string key)
        {
            _read.Add(key);
            var part = values.GetSection(key);
            if (!string.IsNullOrEmpty(part.Value))
                throw new FormatException($"{path}{key} must be an object.");
            return part.GetChildren().Any() ? new(part, $"{path}{key}:") : null;
        }

        /// <summary>The value, once every key of this object has been read.</summary>
        public T Done<T>(T value)
        {
            RefuseTheRest();
            return value;
        }

        public void RefuseTheRest()
        {
            if (values.GetChildren().FirstOrDefault(child => !_read.Contains(child.Key)) is { } unknown)
                throw new FormatException($"{path}{unknown.Key} is not a setting.");
        }

        private string? Value(string key)
        {
            _read.Add(key);
            var value = values.GetSection(key);
            return value.GetChildren().Any() ? throw new FormatException($"{path}{key} must be a single value.") : value.Value;
        }

        private int Whole(string key, int fallback, int least, int most, string wanted)
        {
            if (Value(key) is not { Length: > 0 } text)
                return fallback;
            return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
                ? number
                : throw Refused(key, text, wanted);
        }

        private FormatException Refused(string key, string text, string wanted) => new($"{path}{key} must be {wanted}, not \"{text}\".");
    }
}
