/*
 * Checks the salon's list of users through the rows on screen. Each test fills the salon with a
 * crowd, changes it from the server's side, lets the frames settle and reads the rows again.
 */
using Vemba.Client.Screens.Lobby.SalonUsers;
using Vemba.Client.Screens.Social.Profile;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Lobby;

public sealed class SalonUserListTests : SalonTest
{
    private IEnumerable<string> Others =>
        Game.All<RoomUserListItemView>().Where(row => !row.User.IsItMe).Select(row => row.UsernameText.Text);

    [Fact]
    public void Users_take_their_places_as_they_come_go_and_change_name_or_rank_and_the_hidden_get_none()
    {
        var crowd = Enter();
        foreach (var name in (string[])["şule", "Zeki", "Sema", "Ali"])
            crowd.Enter(new ServerVariable("screenName", name));
        crowd.Enter(new ServerVariable("settings", new ServerObject { { "isVisible", 0 } }));
        crowd.Enter(new ServerVariable("screenName", "Yönetici"));
        Settle();
        // Yönetici entered last yet leads the list; the rest follow the Turkish alphabet, with ş
        // after s, and the user with isVisible 0 has no row.
        Assert.Equal(["Yönetici", "Ali", "Sema", "şule", "Zeki"], Others);

        // Crowd numbers count from 0 in order of entry, so 2 is Sema and 3 is Ali.
        crowd.Leave(2);
        crowd.ChangeUser(3, new("screenName", "Veli"));
        Settle();
        Assert.Equal(["Yönetici", "şule", "Veli", "Zeki"], Others);

        // Number 1 is Zeki, whose new rank lifts him over the names before his.
        Game.UserRow(SalonCrowd.UserName(1)).User.PrivilegeId = 4;
        crowd.Enter(new ServerVariable("screenName", "Can"));
        Settle();
        Assert.Equal(["Yönetici", "Zeki", "Can", "şule", "Veli"], Others);
    }

    [Fact]
    public void A_row_follows_its_user_keeps_the_loaded_picture_and_opens_the_profile()
    {
        var crowd = Enter(users: 1);
        var row = Game.UserRow(SalonCrowd.UserName(0));
        Game.WaitUntil(() => row.ProfilePictureRawImage.Texture is not null);
        Assert.Equal((true, false), (row.Icon.Active, row.GameContainer.Active));

        crowd.ChangeUser(0, new("point", 2_500));
        crowd.ChangeUser(0, new("roomName", "Masa12"));
        crowd.ChangeUser(0, new("isVip", false));
        Settle();

        Assert.Equal(["Ayşe Akın", "2.5K", "12"], Game.Texts(row));
        Assert.False(row.Icon.Active);
        Assert.NotNull(row.ProfilePictureRawImage.Texture);

        // With this exchange held back, the profile has to open without its answer.
        World.Wire.Hold("$GUI");
        Game.Click(row.Button);
        Game.WaitFor<ProfileView>();
    }
}
