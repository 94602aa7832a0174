using Vemba.Client.Platform;

namespace Vemba.Testing.Fakes;

/// <summary>Keeps the addresses that would have been opened.</summary>
public sealed class FakeBrowser : IBrowser
{
    public List<string> Opened { get; } = [];

    public void Open(WebAddress address) => Opened.Add(address.Url);
}
