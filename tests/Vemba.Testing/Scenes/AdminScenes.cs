/*
 * Brings the administration screen into one state per [Scene] method. Most scenes go through Open,
 * which logs peers in, then the player, then opens the administration and returns the wanted tab
 * for further typing or clicks. RoomOfOperator makes those calls itself, because it passes its own
 * operator level and logs in no peers.
 */
using Vemba.Client.Screens.Store.Admin;
using Vemba.Engine.Input;
using Vemba.Testing.Flows;

namespace Vemba.Testing.Scenes;

/// <summary>The tabs of the administration screen.</summary>
public static class AdminScenes
{
    private const int SecondOperator = 5;

    [Scene]
    public static void Ban(GameDriver game)
    {
        game.Type(Open<AdminBanView>(game).BanInputField, "Kemal");
        game.Click("3 gün");
    }

    [Scene]
    public static void BanChoice(GameDriver game)
    {
        Open<AdminBanView>(game);
        // "al" occurs in Kemal, Cemal Usta and Nihal, all logged in by Open, so it does not single
        // out one player.
        game.SubmitBan("al", "1 hafta", "Masada hakaret");
    }

    [Scene]
    public static void AddressBan(GameDriver game) => Search(game, Open<AdminIPBanView>(game).SearchInputField);

    [Scene]
    public static void User(GameDriver game)
    {
        // Open is called for its effects here. The ban is confirmed before the tab changes, so the
        // search below is for a player whose ban has already been submitted.
        Open<AdminBanView>(game);
        game.SubmitBan(Scene.LongName, "1 gün", "Masada hakaret");
        game.Answer("EVET");
        Search(game, game.OpenAdminTab<AdminUserView>().UsernameInputField);
    }

    [Scene]
    public static void Privilege(GameDriver game)
    {
        game.Type(Open<AdminPrivilegeView>(game).UsernameInputField, "Kemal");
        game.Click("Operatör 2");
    }

    [Scene]
    public static void Room(GameDriver game) => Open<AdminRoomView>(game);

    [Scene]
    public static void RoomOfOperator(GameDriver game)
    {
        game.LogIn().OpenAdministration(SecondOperator);
        game.OpenAdminTab<AdminRoomView>();
    }

    [Scene]
    public static void Marquee(GameDriver game) => Open<AdminMarqueeView>(game);

    private static T Open<T>(GameDriver game)
        where T : AdminTabView
    {
        foreach (var name in new[] { "Kemal", "Cemal Usta", Scene.LongName, "Nihal", "Zeynep" })
            game.LogInPeerNamed(name);
        game.LogIn().OpenAdministration();
        return game.OpenAdminTab<T>();
    }

    private static void Search(GameDriver game, InputField field)
    {
        game.Type(field, Scene.LongName);
        game.Press(Key.Enter);
    }
}
