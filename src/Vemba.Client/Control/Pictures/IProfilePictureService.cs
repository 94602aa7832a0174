namespace Vemba.Client.Control.Pictures;

/// <summary>Downloads players' pictures, one at a time, and keeps them. To show one, see <see cref="AvatarLoading"/>.</summary>
public interface IProfilePictureService
{
    Promise<Texture> Load(string url);

    Promise<Texture> Load(ServerUser? user, bool thumb);

    /// <param name="id">The user's name on the server.</param>
    /// <param name="fileName">The picture's name, without its extension.</param>
    Promise<Texture> Load(string? id, string? fileName, bool thumb);
}
