using Vemba.Client.Control.Signals;

namespace Vemba.Client.Screens.Table.Shell;

/// <summary>Flies a gift from its giver's seat to each receiver's. Seats that the table does not have are skipped.</summary>
internal sealed class GiftFlights : ShellPart
{
    public required SendGiftUserToUserSignal SendGiftUserToUser { get; init; }

    protected override void OnRegister() => Shell.Listen(SendGiftUserToUser, OnGift);

    private void OnGift(ServerObject notice)
    {
        var (giver, imageId) = (SeatAt(notice.GetInt("ss")), notice.GetInt("ii"));
        giver?.Refresh();
        foreach (var slot in notice.GetIntArray("rs") ?? [])
        {
            if (SeatAt(slot)?.Gift is not { } gift)
                continue;

            gift.SetGift(imageId);
            if (giver is null || imageId == UserHelper.NoGiftId)
                gift.Land();
            else
                gift.FlyFrom(giver);
        }
    }
}
