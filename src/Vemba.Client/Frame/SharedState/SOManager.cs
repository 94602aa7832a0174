namespace Vemba.Client.Frame.SharedState;

/// <summary>The few values that pass from screen to screen without an injected object. They last as long as the process.</summary>
public static class SOManager
{
    public enum KelvarinLanguage
    {
        Auto,
        Turkish,
        English,
    }

    public enum KelvarinPaymentTypes
    {
        Money,
        Gem,
    }

    public enum KelvarinPurchaseTab
    {
        Vip,
        Gem,
        Chip,
        VipAll,
    }

    public static bool TestUser { get; set; }
    public static ServerClient? Client { get; set; }
    public static string DeviceToken { get; set; } = "";
    public static SystemLanguage DefaultLanguage { get; set; } = SystemLanguage.English;
    public static Canvas? gameCanvas { get; set; }
    public static bool isGuest { get; set; }

    /// <summary>The lobby that opens next shows the sign-up form.</summary>
    public static bool signup { get; set; }

    /// <summary>The lobby that opens next shows the password-reset form.</summary>
    public static bool forgotPassword { get; set; }

    /// <summary>Who the next purchase is for; empty for oneself.</summary>
    public static string purchaseUserId { get; private set; } = "";

    public static string purchaseUserScreenName { get; private set; } = "";
    public static KelvarinPurchaseTab purchaseTab { get; private set; }
    public static KelvarinPaymentTypes purchaseType { get; set; }

    /// <summary>The server's last product list.</summary>
    public static ServerObject? productList { get; set; }

    public static void setPurchhase(string userId, string screenName, KelvarinPurchaseTab tab = KelvarinPurchaseTab.Vip)
    {
        purchaseUserId = userId;
        purchaseUserScreenName = screenName;
        purchaseTab = tab;
    }

    /// <summary>Back to the state of a new process, for tests that start one client after another.</summary>
    internal static void Reset()
    {
        TestUser = isGuest = signup = forgotPassword = false;
        Client = null;
        gameCanvas = null;
        productList = null;
        DeviceToken = "";
        DefaultLanguage = SystemLanguage.English;
        purchaseType = KelvarinPaymentTypes.Money;
        setPurchhase("", "");
    }
}
