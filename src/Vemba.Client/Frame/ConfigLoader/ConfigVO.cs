namespace Vemba.Client.Frame.ConfigLoader;

/// <summary>Where a deployment's game server and web host are. The property names are the keys of its configuration document.</summary>
/// <param name="host">Empty stands for the default host of the start-up settings.</param>
/// <param name="root_path">The web root of avatar pictures and support reports.</param>
public sealed record ConfigVO(string host = "", int port = 9933, string zone = "", string root_path = "")
{
    public override string ToString() => FormattableString.Invariant($"{host}:{port}/{zone}");
}
