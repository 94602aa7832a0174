using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Screens.Lobby.Home;

/// <summary>An amount that runs to its new value, from whatever number is on screen.</summary>
public sealed class CountUpLabel(TextStyle style) : Label(style)
{
    private const float Seconds = 2;

    private long _shown;

    public void Show(long amount, bool animated)
    {
        this.KillTweens();
        var from = _shown;
        if (animated && amount != from)
            this.Animate(0, 1, Seconds, share => Write((long)Math.Round(double.Lerp(from, amount, share))));
        else
            Write(amount);
    }

    private void Write(long amount)
    {
        _shown = amount;
        Text = CasualNumberHelper.ToCasual(amount, full: true);
    }
}
