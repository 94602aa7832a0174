namespace Vemba.Client.Server.Rooms;

/// <summary>Reads the settings that a table was created with. A missing key gives 0 or false.</summary>
public sealed class GameRoomSettingsHelper(ServerObject? settings)
{
    /// <summary>The <see cref="Type"/> of a partnership table; any other is a solo table.</summary>
    public const int PartnershipType = 2;

    /// <summary>The level at which trump may not be led before it is broken; any other is the hard one.</summary>
    public const int EasyLevel = 1;

    public ServerObject? Object => settings;

    public int Type => Number("type");
    public bool IsPartnership => Type == PartnershipType;

    /// <summary>The stake, in chips.</summary>
    public int Points => Number("point");

    /// <summary>The seconds a player has for a move.</summary>
    public int Timer => Number("timer");

    public bool IsEasy => Number("level") == EasyLevel;
    public int HandCount => Number("gameCount");
    public int SideCount => Number("extraCount");
    public int Score => Number("gs");
    public int SpectatorCount => Number("sc");
    public bool HasCanak => settings?.GetBool("isCanak") ?? false;
    public bool SpectatorsEnabled => settings?.GetBool("isSpectator") ?? false;

    /// <summary>Whether anyone may come to watch. Only the server writes it.</summary>
    public bool SpectatorsAllowed => settings?.GetBool("sa") ?? false;

    public bool GeneralChat => Switch("cb1");
    public bool SpectatorChat => Switch("cb2");
    public bool HandOpenToSpectators => Switch("cb3");
    public bool InvitationOnly => Switch("cb4");
    public bool BotsActive => Switch("cb5");

    private int Number(string key) => settings?.GetInt(key) ?? 0;

    private bool Switch(string key) => settings?.GetObject("boolArr")?.GetBool(key) ?? false;
}
