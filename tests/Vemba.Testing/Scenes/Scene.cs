using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using Vemba.Client.Frame.Localization;

namespace Vemba.Testing.Scenes;

/// <summary>Marks a static method that takes a fresh <see cref="GameDriver"/> to a state worth looking at.</summary>
/// <param name="line">Scenes keep the order in which their class lists them.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute([CallerLineNumber] int line = 0) : Attribute
{
    public int Seed { get; init; } = 1;

    public int Line => line;
}

/// <summary>A screen in a realistic state. The gallery draws every scene, and the layout test checks every one.</summary>
public sealed record Scene(string Name, int Seed, Action<GameDriver> Arrange)
{
    /// <summary>A screen name that strains every label it stands in.</summary>
    public const string LongName = "Müşerref Hanımefendi Şahinoğlu";

    private const float SettlingSeconds = 0.6f;

    public static IReadOnlyList<Vector2> WindowSizes { get; } = [new(1280, 800), new(1920, 1080), new(2560, 1080), new(1024, 768)];

    public static IReadOnlyList<SystemLanguage> Languages { get; } = [SystemLanguage.Turkish, SystemLanguage.English];

    /// <summary>The client's scenes, by class name. Named here, each class keeps its scenes in a native build too.</summary>
    public static IReadOnlyList<Scene> All { get; } =
    [
        .. In(typeof(AdminScenes)),
        .. In(typeof(CardGameScenes)),
        .. In(typeof(FrameScenes)),
        .. In(typeof(LobbyScenes)),
        .. In(typeof(LoginScenes)),
        .. In(typeof(ProfileScenes)),
        .. In(typeof(SalonScenes)),
        .. In(typeof(SocialScenes)),
        .. In(typeof(StoreScenes)),
        .. In(typeof(TableChatScenes)),
        .. In(typeof(TableScenes)),
    ];

    /// <summary>Named after class and method: <c>FrameScenes.Alert</c> is "Frame-Alert".</summary>
    public static IReadOnlyList<Scene> In([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)] Type scenes) =>
    [
        .. from method in scenes.GetMethods(BindingFlags.Public | BindingFlags.Static)
           let mark = method.GetCustomAttribute<SceneAttribute>()
           where mark is not null
           orderby mark.Line
           select new Scene($"{scenes.Name[..^"Scenes".Length]}-{method.Name}", mark.Seed, method.CreateDelegate<Action<GameDriver>>()),
    ];

    /// <summary>Arranges the scene, lets its fades end, and shows it to the visitor at each window size.</summary>
    public void Visit(SystemLanguage language, Action<GameDriver> visitor)
    {
        using var world = new TestWorld(Seed) { Language = language };
        using var game = new GameDriver(world);
        Arrange(game);
        game.Send(new Engine.Input.PointerLeft());
        game.Advance(SettlingSeconds);
        foreach (var size in WindowSizes)
        {
            game.Stage.Size = size;
            game.Step(0);
            visitor(game);
        }
    }
}
