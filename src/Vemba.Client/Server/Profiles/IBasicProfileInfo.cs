namespace Vemba.Client.Server.Profiles;

/// <summary>What is known of a player before the profile has been fetched.</summary>
public interface IBasicProfileInfo
{
    /// <summary>The user name.</summary>
    string? Id { get; }

    string? ScreenName { get; }
    string? Gender { get; }
    string? Photo { get; }
    int Points { get; }
}

/// <inheritdoc cref="IBasicProfileInfo"/>
public sealed class BasicProfileVO : IBasicProfileInfo
{
    public string? Id { get; set; }
    public string? ScreenName { get; set; }
    public string? Gender { get; set; }
    public string? Photo { get; set; }
    public int Points { get; set; }

    public BasicProfileVO Set(string? screenName, string? id = "", string? gender = "", string? photo = "", int points = 0)
    {
        ScreenName = screenName;
        Id = id;
        Gender = gender;
        Photo = photo;
        Points = points;
        return this;
    }
}
