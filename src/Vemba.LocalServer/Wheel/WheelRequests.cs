using Vemba.LocalServer.Core;
using Vemba.Net;

namespace Vemba.LocalServer.Wheel;

/// <summary>The fortune wheel, which a player may spin every eight hours.</summary>
internal sealed class WheelRequests(World world) : IRequestGroup
{
    private const string Wheel = "$VOF";
    private const string Operation = "cmd";
    private const string Ask = "ask";
    private const int DailyBonus = 1000;

    private static readonly TimeSpan Interval = TimeSpan.FromHours(8);

    public void Register(RequestRouter router) => router.Add(Wheel, (user, data) =>
    {
        if (data.GetUtfString(Operation) == Ask)
            SendState(user);
    });

    private void SendState(User user)
    {
        var sinceLastSpin = Interval - (user.Account.NextSpin - world.Clock.GetUtcNow());
        var state = new ServerObject
        {
            { "t", (long)Math.Clamp(sinceLastSpin.TotalMilliseconds, 0, Interval.TotalMilliseconds) },
            { "b", DailyBonus },
            { "e", user.Account.ExtraSpinUsed ? 1 : 0 },
        };
        user.Send(Wheel, new() { { Operation, Ask }, { "data", state } });
    }
}
