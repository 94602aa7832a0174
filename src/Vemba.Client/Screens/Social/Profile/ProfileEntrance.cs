namespace Vemba.Client.Screens.Social.Profile;

/// <summary>The way to a player's profile from any screen that shows the player.</summary>
public static class ProfileEntrance
{
    /// <param name="gift">Opens the gift store for that player instead.</param>
    public static void OpenProfile(this IViewManagerService views, ServerUser user, bool gift = false) =>
        views.Create<ProfileView>().SetUser(user, gift);
}
