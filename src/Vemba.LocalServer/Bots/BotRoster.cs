using System.Globalization;
using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Avatars;
using Vemba.LocalServer.Core;

namespace Vemba.LocalServer.Bots;

/// <summary>The regulars of the house. Their accounts last as long as their seats and are never stored.</summary>
internal static class BotRoster
{
    /// <summary>The house backs each bot for this many stakes.</summary>
    private const int StakesInPurse = 100;

    /// <summary>Women and men in turn.</summary>
    private static readonly string[] Names =
    [
        "Nermin Abla", "Rıza Usta", "Şükran Teyze", "Cemal Dayı", "Gülten Hanım", "Halil Ağa", "Feride Hoca", "İhsan Bey",
        "Müzeyyen", "Kaptan Sabri", "Leyla Hanım", "Berber Nuri", "Çiğdem", "Muhtar Veli", "Saadet Yenge", "Çaycı Hüseyin",
        "Nazlı", "Terzi Kâzım", "Perihan Abla", "Şoför Necmi", "Özlem", "Balıkçı Temel", "Hayriye Hala", "Saatçi Ömer",
    ];

    /// <summary>Clients know a bot by the "_R" in its user name.</summary>
    public static User Create(int id, int stake) => new(id, new Account
    {
        UserName = string.Create(CultureInfo.InvariantCulture, $"Bot_R{id}"),
        ScreenName = Names[id % Names.Length],
        Gender = int.IsEvenInteger(id) ? "f" : "m",
        Photo = AvatarGallery.NameOf(id),
        Kind = AccountKind.Bot,
        Chips = stake * StakesInPurse,
    });
}
