/*
 * Opens profiles and what hangs on them, for the player and for a peer. Accounts are changed on
 * the server side first, then the view is opened, so that it shows the new data. Season supplies a
 * well-used record, and SeatVeteran puts a peer with that record at the player's table for the
 * scenes about somebody else.
 */
using Vemba.LocalServer.Accounts;
using Vemba.Testing.Flows;

namespace Vemba.Testing.Scenes;

/// <summary>Profiles, with the gift store, the lookers and the moderation panel.</summary>
public static class ProfileScenes
{
    [Scene]
    public static void OfNewcomer(GameDriver game) => game.Click(game.LogIn().OpenOwnProfile().Card.ProfilePictureButton);

    [Scene]
    public static void OfMember(GameDriver game)
    {
        game.LogIn().BecomeMember().ChangeOwnAccount(Season).ChangeOwnAccount(account => account.Lookers = ["1", "2", "3"]);
        game.Click(game.OpenOwnProfile().ProfilePanel.LevelButton);
    }

    [Scene]
    public static void OfAnother(GameDriver game) => game.OpenProfileOf(SeatVeteran(game.LogIn().TakePrivilege(3)));

    [Scene]
    public static void EnlargedPicture(GameDriver game)
    {
        var card = game.LogIn().BecomeMember().OpenOwnProfile().Card;
        // The picture's texture arrives some time after the card, and the click must not come
        // before it.
        game.WaitUntil(() => card.ProfilePicture.Texture is not null);
        game.Click(card.ProfilePictureButton);
    }

    [Scene]
    public static void GiftStore(GameDriver game) => game.OpenGiftStoreFor(SeatVeteran(game).MySelf!);

    [Scene]
    public static void OwnGiftStore(GameDriver game) => game.OpenTable().OpenGiftStoreFor(game.Me);

    [Scene]
    public static void LastingGifts(GameDriver game)
    {
        // The expiry is counted from the world's manual clock, the one the driver moves, and not
        // from the computer's date.
        game.OpenTable().ChangeOwnAccount(account => account.OwnedGifts["permanent2"] = game.World.Time.GetUtcNow().AddDays(9));
        game.Click(game.OpenGiftStoreFor(game.Me).GiftPanel.TabButton[^1]);
    }

    [Scene]
    public static void Moderation(GameDriver game)
    {
        var peer = game.ChangeAccountOf(SeatVeteran(game.LogIn().TakePrivilege(9)), account => account.Silence = Silence.Everywhere);
        var ban = game.OpenAdminPanelFor(peer).ContainerBan;
        // The two groups are set directly, and the click on the three-day toggle comes last, so
        // the time choice ends as the pointer leaves it.
        ban.TimeToggleGroup.SelectedIndex = 0;
        ban.ReasonToggleGroup.SelectedIndex = 1;
        game.Click(ban.TimeToggleDay3);
    }

    [Scene]
    public static void Lookers(GameDriver game)
    {
        (string Name, string Gender, bool Visible)[] lookers =
            [("Işıl Öztürk", "f", true), ("Kemal", "m", true), (Scene.LongName, "f", true), ("Çağrı", "m", false), ("Gül", "f", false)];
        // LogIn runs before the arguments are evaluated, so the player is in before the peers. The
        // spread then logs in and changes all five peers before OpenLookers is called. Two of them
        // have Visible off.
        game.LogIn().OpenLookers([.. lookers.Select(looker => game.ChangeAccountOf(
            game.LogInPeer(),
            account => (account.ScreenName, account.Gender, account.Settings.Visible) = looker))]);
    }

    /// <summary>
    /// Season must run first, because it also sets a screen name, which the long one then replaces.
    /// The membership lasts three days on the world's clock.
    /// </summary>
    private static ServerClient SeatVeteran(GameDriver game) => game.ChangeAccountOf(game.OpenTable().SeatPeer(2), account =>
    {
        Season(account);
        account.ScreenName = Scene.LongName;
        account.VipUntil = game.World.Time.GetUtcNow().AddDays(3);
    });

    /// <summary>
    /// Overwrites the screen name as well as the figures. Keep Won within Played: 731 of 1,284 is
    /// about 57 percent.
    /// </summary>
    private static void Season(Account account)
    {
        account.ScreenName = "Kemal Usta";
        account.Chips = 4_812_500;
        account.Gems = 236;
        account.Record.Played = 1_284;
        account.Record.Won = 731;
        account.Record.PotsBroken = 19;
        account.Record.HighestPot = 86_400;
    }
}
