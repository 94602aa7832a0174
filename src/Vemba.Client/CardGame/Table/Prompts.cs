using Vemba.Client.CardGame.Dialogs;
using Vemba.Client.Control.Models;

namespace Vemba.Client.CardGame.Table;

/// <summary>What the table asks and tells the player. Of the two dialogs and the waiting notice, one at most is up.</summary>
internal sealed class Prompts
{
    private const string CoopInfoId = "ingame-coop-info";
    private const float CoopInfoSeconds = 10;

    private DelayedCall? _coopInfoTimer;

    public required IViewManagerService ViewManagerService { get; init; }
    public required ILocalizationService LocalizationService { get; init; }
    public required IIngameModel IngameModel { get; init; }
    public required AlertPresenter Alerts { get; init; }

    public void OnGameStarting() => Wait(N_("Oyunun başlaması bekleniyor..."));

    /// <summary>Asks for the player's bid, or says that another seat is bidding.</summary>
    public void AskForBid(int slot, int highestBid)
    {
        if (slot != IngameModel.Slot)
        {
            Wait(N_("Diğer Oyuncuların Alacakları Eli Belirlemeleri Bekleniyor..."));
            return;
        }

        StopWaiting();
        ViewManagerService.GetOrCreate<ChooseCountView>().CurrentCount = highestBid;
    }

    public void StopWaiting() => ViewManagerService.Destroy<WaitingView>();

    public void CloseBidDialog() => ViewManagerService.Destroy<ChooseCountView>();

    public void CloseAll()
    {
        StopWaiting();
        CloseBidDialog();
        ViewManagerService.Destroy<ChooseSuitView>();
    }

    /// <summary>Tells the contract's holder and their partner who plays the open hand, for as long as the table lives at most.</summary>
    public void ShowCoopInfo(int holder, Node table)
    {
        if (IngameModel.AmISpectator || (holder != IngameModel.Slot && holder != IngameModel.PartnerSlot))
            return;

        var text = holder == IngameModel.Slot
            ? N_("İhaleyi aldığınız için, bu el boyunca eşinizin kağıtlarınıda siz kontrol edeceksiniz.")
            : N_("İhaleyi eşiniz aldığı için, bu el boyunca eşiniz sizin yerinize oynayacak.");
        CloseCoopInfo();

        // The holder's turn is already running, so the notice must leave both hands in sight and within reach.
        Alerts.Show(new AlertVO(LocalizationService._(text), Alerts.Red(N_("TAMAM"))) { Id = CoopInfoId, IsModeless = true });
        _coopInfoTimer = table.After(CoopInfoSeconds, CloseCoopInfo);
    }

    /// <summary>Also stops the notice's timer, which would otherwise close a later notice early.</summary>
    public void CloseCoopInfo()
    {
        _coopInfoTimer?.Kill();
        _coopInfoTimer = null;
        Alerts.Close(CoopInfoId);
    }

    private void Wait(Phrase text)
    {
        CloseBidDialog();
        ViewManagerService.GetOrCreate<WaitingView>().Text.Text = LocalizationService._(text);
    }
}
