/*
 * Each scene brings the game to a fitting screen and then lays a sandbox sheet over it, with a
 * callback that ignores the answer. The gallery's program collects them through Scene.In and adds
 * them to the common scenes.
 */
using Vemba.Client.Control.Login;
using Vemba.Client.Frame.SharedState;
using Vemba.Desktop.Sandbox;
using Vemba.Testing;
using Vemba.Testing.Flows;
using Vemba.Testing.Scenes;

namespace Vemba.Gallery;

/// <summary>The sandbox's purchase, video and sign-in sheets. They are here because the client's tests know no desktop.</summary>
internal static class SandboxScenes
{
    [Scene]
    public static void SignIn(GameDriver game)
    {
        game.WaitFor<LoginView>();
        FacebookSheet.Ask(SandboxFacebook.SignInNotice, _ => { });
    }

    [Scene]
    public static void Purchase(GameDriver game)
    {
        game.LogIn().OpenStore();
        SOManager.gameCanvas!.Add(new TestPurchaseSheet(new("vip2", "30 Gün VIP", "₺39,99", 39.99m), null, _ => { }));
    }

    /// <summary>
    /// Differs from Purchase only in passing a long name instead of null, which shows whether the
    /// layout bears it.
    /// </summary>
    [Scene]
    public static void Gift(GameDriver game)
    {
        game.LogIn().OpenStore();
        SOManager.gameCanvas!.Add(new TestPurchaseSheet(new("vip2", "30 Gün VIP", "₺39,99", 39.99m), Scene.LongName, _ => { }));
    }

    [Scene]
    public static void Video(GameDriver game)
    {
        game.LogIn().OpenVideos();
        SOManager.gameCanvas!.Add(new TestVideoCard(_ => { }));
    }
}
