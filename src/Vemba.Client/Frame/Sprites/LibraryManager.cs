using Microsoft.Extensions.Logging.Abstractions;

namespace Vemba.Client.Frame.Sprites;

/// <summary>The sprite library: loads a picture on its first use and keeps it for the life of the process.</summary>
public static class LibraryManager
{
    private static readonly Dictionary<string, Sprite> sprites = [];

    private static readonly Dictionary<string, Insets> borders = new()
    {
        ["Room-Chat-InputBackground"] = new(25, 20, 160, 20),
        ["HowTo-Background"] = 35,
        ["Scoreboard-Background"] = new(60, 145, 60, 60),
        ["Scoreboard-Borders"] = 12,
        ["InviteRequest-Border"] = 15,
        ["InviteRequest-Background"] = new(65, 55, 65, 125),
        ["GameStarting-Background"] = new(55, 55, 55, 120),
        ["Admin-PanelBackground"] = 20,
        ["Admin-TextAreaBackground"] = 22,
        ["Admin-InputBackground"] = 15,
        ["Admin-BrownBackground"] = new(360, 30, 360, 30),
        ["Profile-Admin-SelectionBackground"] = 12,
        ["GameSettings-Background"] = new(55, 160, 55, 120),
        ["Ingame-HandCount"] = 12,
    };

    private static ILogger _log = NullLogger.Instance;

    public static void loadAssets(ILogger log)
    {
        _log = log;
        log.LogInformation("LibraryManager : LoadAssets()");
    }

    /// <summary>Null for an empty name, and for a picture that is missing or unreadable.</summary>
    public static Sprite? getSprite(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (sprites.TryGetValue(name, out var sprite))
            return sprite;

        using var file = Resources.Open("Sprites/" + name);
        if (file is not null && Sprite.Load(file, getBorder(name)) is { } loaded)
            return sprites[name] = loaded;

        _log.LogError("Asset : {Name} Not Found", name);
        return null;
    }

    /// <summary>The nine-slice border that a picture of that name is given; zero for most.</summary>
    public static Insets getBorder(string name) => borders.GetValueOrDefault(name);

    public static void addBorder(string name, Insets border) => borders.TryAdd(name, border);
}
