using System.Text.Json;
using Vemba.Client.Platform;

namespace Vemba.Client.Screens.Social.Friends;

/// <summary>Asks Facebook who could be invited to the game, and reads its answer.</summary>
public static class FacebookInvites
{
    public const string Query = "me/invitable_friends?fields=middle_name,name,picture.type(normal)&limit=25";

    public static Phrase Message => N_("Haydi Vemba oynamaya");

    public static bool CanInvite(this IFacebook facebook) => facebook is { IsInitialized: true, AccessToken: not null };

    /// <summary>In the answer's order. An answer of any other shape, even in one entry, names nobody.</summary>
    public static IReadOnlyList<BasicProfileVO> Read(string json)
    {
        try
        {
            using var answer = JsonDocument.Parse(json);
            return [.. answer.RootElement.GetProperty("data").EnumerateArray().Select(ToProfile)];
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return [];
        }
    }

    private static BasicProfileVO ToProfile(JsonElement entry) => new BasicProfileVO().Set(
        entry.GetProperty("name").GetString(),
        entry.GetProperty("id").GetString(),
        photo: entry.GetProperty("picture").GetProperty("data").GetProperty("url").GetString());
}
