namespace Vemba.Client.Look;

/// <summary>Picks the default picture that stands for a player.</summary>
public static class Faces
{
    public static Face Of(ServerUser? user) => Of(UserHelper.Gender(user));

    /// <param name="gender">As the server writes it.</param>
    public static Face Of(string? gender) => string.Equals(gender, "f", StringComparison.OrdinalIgnoreCase) ? Face.Female : Face.Male;
}
