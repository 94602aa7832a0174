using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;
using Vemba.LocalServer.Rooms;
using Vemba.Net;

namespace Vemba.LocalServer.Wheel;

/// <summary>The fortune wheel, which a player may spin every eight hours, and once more after a video.</summary>
internal sealed class WheelRequests(World world) : IRequestGroup
{
    private const string Wheel = "$VOF";
    private const string Operation = "cmd";
    private const int DailyBonus = 1000;

    private static readonly TimeSpan Interval = TimeSpan.FromHours(8);

    /// <summary>A client's countdown runs up to a second ahead of ours.</summary>
    private static readonly TimeSpan Leeway = TimeSpan.FromSeconds(2);

    /// <summary>By slot. The client paints the wheel from its own copy of this table.</summary>
    private static readonly int[] Prizes = [2000, 50000, 3000, 5000, 1000, 6000, 7000, 3000, 20000, 5000, 2000, 7500, 1000, 7500];

    private static Notice NoSpin => new("Şu anda çevirme hakkınız yok.", "You have no spin left for now.");

    public void Register(RequestRouter router) => router.Add(Wheel, Answer);

    private static void Reply(User user, string operation, ServerObject? data = null) =>
        user.Send(Wheel, new ServerObject { { Operation, operation } }.WithOptional("data", data));

    private Notice? Answer(User user, ServerObject data)
    {
        var account = user.Account;
        var operation = data.GetUtfString(Operation);
        switch (operation)
        {
            case "ask":
                Reply(user, operation, StateOf(account));
                return null;
            case "roll" when MaySpin(account):
                Reply(user, operation, new() { { "i", Roll(account.Wheel) } });
                break;
            case "roll_used" when MaySpin(account) && account.Wheel.Slot is { } slot:
                Spin(account, slot);
                Reply(user, operation);
                break;
            case "collect":
                account.CollectWinnings();
                world.AccountChanged(account, UserVariables.Chips);
                Reply(user, operation);
                break;
            case "extra_roll" when account.Wheel.IsSlotSpent && !account.ExtraSpinUsed:
                account.ExtraSpinUsed = account.Wheel.HasExtraSpin = true;
                break;
            default:
                return NoSpin;
        }

        world.Accounts.MarkChanged();
        return null;
    }

    private bool IsDue(Account account) => world.Now + Leeway >= account.NextSpin;

    private bool MaySpin(Account account) => IsDue(account) || account.Wheel.HasExtraSpin;

    private ServerObject StateOf(Account account)
    {
        // Never 0: a client reads a full eight hours to go as a free wheel.
        var sinceLastSpin = Interval - (account.NextSpin - world.Now);
        return new ServerObject
        {
            { "t", (long)Math.Clamp(sinceLastSpin.TotalMilliseconds, 1, Interval.TotalMilliseconds) },
            { "b", DailyBonus },
            { "e", account.ExtraSpinUsed && !IsDue(account) ? 1 : 0 },
        };
    }

    /// <summary>A stop stays until it is spent, so that asking again cannot fish for a better one.</summary>
    private int Roll(WheelState wheel)
    {
        var slot = wheel is { IsSlotSpent: false, Slot: { } kept } ? kept : world.Random.Next(Prizes.Length);
        (wheel.Slot, wheel.IsSlotSpent) = (slot, false);
        return slot;
    }

    /// <summary>A client that stays connected turns to its last stop again without a roll, so a spent slot pays too.</summary>
    private void Spin(Account account, int slot)
    {
        if (IsDue(account))
            (account.NextSpin, account.ExtraSpinUsed) = (world.Now + Interval, false);
        account.Wheel.HasExtraSpin = false;
        account.Wheel.IsSlotSpent = true;
        account.Wheel.Winnings += Prizes[slot] + DailyBonus;
    }
}
