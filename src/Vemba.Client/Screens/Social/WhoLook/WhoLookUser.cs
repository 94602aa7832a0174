namespace Vemba.Client.Screens.Social.WhoLook;

/// <summary>A player who has looked at the own profile.</summary>
/// <param name="Name">The name on the server.</param>
public sealed record WhoLookUser(string Name, string ScreenName, string UserPhoto = "", bool Online = false, string Gender = "")
{
    public static WhoLookUser Read(ServerObject row) => new(
        row.GetUtfString("looker_id") ?? "",
        row.GetUtfString("screenName") ?? "",
        row.GetUtfString("userPhoto") ?? "",
        row.GetBool("online"),
        row.GetUtfString("Gender") ?? "");
}
