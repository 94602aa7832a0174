namespace Vemba.Client.Control.Pictures;

/// <summary>Puts a player's picture into an avatar. Until it arrives, or when there is none, the avatar shows its default face.</summary>
public static class AvatarLoading
{
    /// <summary>A null user empties the avatar.</summary>
    public static void Show(this IProfilePictureService pictures, Avatar avatar, ServerUser? user, bool thumb = true) =>
        avatar.Await(pictures.Load(user, thumb));

    public static void Show(this IProfilePictureService pictures, Avatar avatar, string? id, string? fileName, bool thumb = true) =>
        avatar.Await(pictures.Load(id, fileName, thumb));
}
