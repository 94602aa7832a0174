namespace Vemba.Client.Frame.ConfigLoader;

/// <summary>Where a deployment's game server and web host are. The property names are the keys of its configuration document.</summary>
public sealed record ConfigVO
{
    /// <summary>Empty stands for the default host of the start-up settings.</summary>
    public string host { get; init; } = "";

    public int port { get; init; } = 9933;
    public string zone { get; init; } = "";

    /// <summary>The web root of avatar pictures and support reports.</summary>
    public string root_path { get; init; } = "";

    public override string ToString() => FormattableString.Invariant($"{host}:{port}/{zone}");
}
