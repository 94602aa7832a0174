/*
 * Holds the Turkish wording that the admin tabs share: button labels, complaints for Require, and
 * sentences built from a reply. Missing values are replaced by fixed words where the methods
 * provide for it.
 */
namespace Vemba.Client.Screens.Store.Admin;

/// <summary>The tabs' alerts and findings. The staff work in Turkish, so these are not translated.</summary>
internal static class AdminTexts
{
    public const string Close = "KAPAT";
    public const string Yes = "EVET";
    public const string No = "HAYIR";

    public const string NameMissing = "Kullanıcı adı girmelisiniz.";
    public const string NameToListMissing = "Bilgileri listelenecek kullanıcı adını girmelisiniz.";
    public const string AdminNameMissing = "Admin adı girmelisiniz.";
    public const string ReasonMissing = "Sebep girmelisiniz.";
    public const string DurationMissing = "Banlama süresi seçmelisiniz.";
    public const string LevelMissing = "Seviye seçmelisiniz.";
    public const string ListFirst = "Önce kullanıcıları listelemelisiniz.";
    public const string NobodyFound = "Kullanıcı bulunamadı.";

    public const string NoValue = "-";
    /// <summary>
    /// Shown when a ban has no known reason, and also sent as the reason for an address ban, so
    /// changing it alters what the server receives.
    /// </summary>
    public const string NoReason = "YOK";

    public static string Presence(bool isOnline) => isOnline ? "Çevrimiçi" : "Çevrimdışı";

    public static string BanState(bool isBanned) => isBanned ? "Banlı!" : "Banlı değil.";

    /// <summary>Why the last ban or kick was imposed, and when it ends; a server may tell neither.</summary>
    public static string LastBan(string? reason, string? until) => $"Son banın sebebi: {reason ?? NoReason}, bitişi: {until ?? NoValue}";

    /// <summary>
    /// The choice covers noun and verb together, because the noun's ending differs between banning
    /// and unbanning. The name is escaped so that markup characters in it appear as text.
    /// </summary>
    public static string ConfirmBan(string name, bool isBan) =>
        $"{Markup.Escape(name)} isimli {(isBan ? "kullanıcıyı banlamak" : "kullanıcının banını açmak")} istediğinize emin misiniz?";

    /// <summary>
    /// Differs from AddressDescription only in the word for the address; LastSeen builds the rest.
    /// </summary>
    public static string UserDescription(string name, ServerObject reply) => LastSeen(name, "IP adres", reply);

    public static string AddressDescription(string name, ServerObject reply) => LastSeen(name, "IP adresi", reply);

    /// <summary>
    /// A reply without "ip" leaves the place after the colon blank, since a null interpolates as
    /// nothing.
    /// </summary>
    private static string LastSeen(string name, string address, ServerObject reply) =>
        $"\"{name}\" rumuzlu kullanıcının\nson görüldüğü {address}: {reply.GetUtfString("ip")}, "
        + $"Şu anda: {Presence(reply.GetBool("isOnline"))}";
}
