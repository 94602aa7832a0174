/*
 * Brings a fresh game to states of the friends list, the report form and private chats. Scene.In
 * finds the marked public static methods by reflection, orders them by source line and names the
 * scenes after them, so renaming or moving a method changes the gallery. Scene.Visit runs the
 * method and then adds 0.6 seconds, which also carries whatever the last step set going.
 */
using Vemba.Client.Screens.Social.Friends;
using Vemba.Client.Screens.Social.PrivateChat;
using Vemba.Testing.Flows;

namespace Vemba.Testing.Scenes;

/// <summary>Friends, the report form and private chats.</summary>
public static class SocialScenes
{
    [Scene]
    public static void Friends(GameDriver game)
    {
        game.LogIn();
        foreach (var name in new[] { "Işıl Öztürk", "Kemal", Scene.LongName, "Çağrı Şişman" })
            game.Befriend(name);
        // Facebook is started, logged in and given its answer before the window opens, so a query
        // made on opening already finds Rıza.
        game.World.Facebook.Init();
        game.World.Facebook.LogInWithReadPermissions([]);
        game.World.Facebook.GraphAnswer = """{"data": [{"id": "7", "name": "Rıza Yıldız", "picture": {"data": {"url": ""}}}]}""";
        game.OpenFriends();
        game.Click(game.All<FriendsListItemView>().First().SendButton);
    }

    [Scene]
    public static void NoFriends(GameDriver game) => game.LogIn().OpenFriends();

    [Scene]
    public static void Report(GameDriver game) =>
        game.LogIn().WriteReport("Üçüncü elde koz seçildikten sonra kartlarım yeniden dizilmedi.\nMasadan çıkıp girince düzeldi.");

    [Scene]
    public static void ChatButtonInLobby(GameDriver game) => game.Hear(game.LogIn().Meet("Kemal"), "Selam!");

    [Scene]
    public static void ChatButtonInSalon(GameDriver game)
    {
        game.LogIn().EnterSalon();
        game.Hear(game.Meet("Kemal"), "Selam!");
    }

    [Scene]
    public static void ChatButtonAtTable(GameDriver game) => game.Hear(game.OpenTable().SeatPeer(slot: 2), "Selam!");

    [Scene]
    public static void PrivateChat(GameDriver game)
    {
        // Tuple items are evaluated from left to right, so the login comes before the other two
        // players are met.
        var (kemal, longNamed, zeynep) = (game.LogIn().Meet("Kemal"), game.Meet(Scene.LongName), game.Meet("Zeynep"));
        game.Hear(kemal, "Selam!");
        game.Hear(longNamed, "Bu akşam bir masa kuruyoruz, dördüncü arıyoruz. Gelir misin?", new() { { "nickColor", "#1D3F8A" } });
        var window = game.OpenPrivateChat();
        game.Type(window.ChatInputField, "Gelirim, çayımı alıp geliyorum.");
        game.Click(window.SendButton);
        game.Click(window.VibrationButton);
        game.Click(window.VibrationButton);
        // Zeynep writes only once the window is open, unlike the other two, whose lines were there
        // before it.
        game.Hear(zeynep, "Güzel oyundu!");
        game.Advance(0.4f);
    }

    [Scene]
    public static void OfflinePartner(GameDriver game)
    {
        var peer = game.LogIn().Meet("Kemal");
        game.Hear(peer, "Benden bu kadar, iyi geceler.");
        game.Click(game.OpenPrivateChat().BlockButton);
        game.Advance(0.2f);
        // Nothing is advanced after this. The settling time in Scene.Visit pumps the server and
        // lets the client learn that Kemal has gone.
        peer.Disconnect();
    }

    /// <summary>A folded window, and a line that has come since.</summary>
    [Scene]
    public static void MinimizedChat(GameDriver game)
    {
        PrivateChat(game);
        game.Click(game.WaitFor<PrivateChatView>().MinimizeButton);
        game.Hear(game.Meet("Ayşe"), "Orada mısın?");
    }
}
