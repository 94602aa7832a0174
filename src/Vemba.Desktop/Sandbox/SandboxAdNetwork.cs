using Vemba.Client.Frame.SharedState;
using Vemba.Client.Platform;

namespace Vemba.Desktop.Sandbox;

/// <summary>An ad network with one video, the test card, which is ready whenever it is not playing.</summary>
internal sealed class SandboxAdNetwork : IAdNetwork
{
    private TestVideoCard? _card;

    public bool IsInitialized { get; private set; }

    public void Initialize(string gameId, bool testMode) => IsInitialized = true;

    public bool IsReady(string placementId) => IsInitialized && _card is null or { IsDestroyed: true };

    public void Show(string placementId, Action<RewardedAdResult> ended)
    {
        if (IsReady(placementId) && SOManager.gameCanvas is { } canvas)
            canvas.Add(_card = new TestVideoCard(ended));
        else
            ended(RewardedAdResult.Failed);
    }
}
