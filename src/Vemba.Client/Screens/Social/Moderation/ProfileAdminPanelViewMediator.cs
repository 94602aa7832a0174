using Vemba.Client.Frame.Utilities;
using static Vemba.Client.Server.Users.PrivilegeCapabilities;

namespace Vemba.Client.Screens.Social.Moderation;

/// <summary>Every action checks the operator's right anew, and asks before it is sent.</summary>
public sealed class ProfileAdminPanelViewMediator : ScreenMediator<ProfileAdminPanelView>
{
    /// <summary>The server's amount, known here only to be told.</summary>
    private const int ChipGrant = 20_000;

    public required ISmartFoxService SmartFoxService { get; init; }
    public required IProfileAdminService ProfileAdminService { get; init; }

    private ServerUser? Me => SmartFoxService.Me;
    private ServerUser User => View.User;
    private string Name => Markup.Escape(UserHelper.ScreenName(User));

    protected override void OnRegister()
    {
        View.TitleText.Text = UserHelper.ScreenName(User) ?? "";
        ShowGroups();
        NameTerms(View.ContainerBan);
        ShowStoredSilence();

        OnClick(View.CloseButton, Close);
        OnAction(View.KickButton, CanKick, AskToKick);
        OnAction(View.ChipsAddButton, CanAddChip, AskToAddChips);
        OnAction(View.ChipsSetButton, CanSetChip, AskToSetChips);
        OnAction(View.ContainerBan.BanButton, CanBan, AskToBan);
        View.BlockRoomChatSwitcher.OnChanged = on => AskToSilence(
            N_("{0} isimli oyuncunun oda sohbeti ayarını değiştirmek istediğinize emin misiniz?"),
            MuteType.Room,
            UserHelper.IsChatRoomSilenced);
        View.BlockAllChatSwitcher.OnChanged = on => AskToSilence(
            N_("{0} isimli oyuncunun tüm sohbetlerinin ayarını değiştirmek istediğinize emin misiniz?"),
            MuteType.Everywhere,
            UserHelper.IsChatAllSilenced);
    }

    private static string Short(int chips) => CasualNumberHelper.ToCasual(chips, full: false);

    private void ShowGroups()
    {
        View.ContainerChat.Active = CanMute(Me);
        View.ContainerKick.Active = CanKick(Me);
        View.ContainerChipAdd.Active = CanAddChip(Me);
        View.ContainerChipSet.Active = CanSetChip(Me);
        View.ContainerChatKick.Active = CanMute(Me) || CanKick(Me);
        View.ContainerChip.Active = CanAddChip(Me) || CanSetChip(Me);
        View.ContainerBan.Active = CanBan(Me);
    }

    private void NameTerms(BanForm form)
    {
        form.TimeToggleDay.Label.Text = Days(1);
        form.TimeToggleDay3.Label.Text = Days(3);
        form.TimeToggleWeek.Label.Text = _n("{0} Hafta", "{0} Hafta", 1, 1);
        form.TimeToggleMonth.Label.Text = _n("{0} Ay", "{0} Ay", 1, 1);

        string Days(int count) => _n("{0} Gün", "{0} Gün", count, count);
    }

    private void ShowStoredSilence() => View.ShowSilence((MuteType)UserHelper.SilenceLevel(User));

    private void OnAction(Button button, Func<ServerUser?, bool> isAllowed, Action action) => OnClick(button, () =>
    {
        if (isAllowed(Me))
            action();
    });

    private void AskToKick() =>
        Ask(_("{0} isimli oyuncuyu sistemden atmak istediğinize emin misiniz?", Name), () => ProfileAdminService.Kick(User));

    /// <summary>The click has flipped the switch already, so it goes back unless the change is made.</summary>
    private void AskToSilence(Phrase question, MuteType scope, Func<ServerUser, bool> isSilenced)
    {
        PlayClick();
        if (CanMute(Me))
            Ask(_(question, Name), () => Silence(isSilenced(User) ? MuteType.None : scope), declined: ShowStoredSilence);
        else
            ShowStoredSilence();
    }

    private void Silence(MuteType silence)
    {
        View.ShowSilence(silence);
        ProfileAdminService.Mute(User, silence);
    }

    private void AskToAddChips() => Ask(
        _("{0} isimli oyuncuya {1} chip eklemek istediğinize emin misiniz?", Name, Short(ChipGrant)),
        () => ProfileAdminService.AddChip(User));

    private void AskToSetChips()
    {
        var chips = UserHelper.Points(User);
        if (chips >= ChipGrant)
        {
            ShowNotice(_("{0} isimli oyuncunun chipi zaten {1}!", Name, Short(chips)), N_("Hayır"));
            return;
        }

        Ask(
            _("{0} isimli oyuncunun chipini {1} yapmak istediğinize emin misiniz?", Name, Short(ChipGrant)),
            () => ProfileAdminService.SetChip(User));
    }

    private void AskToBan()
    {
        if (View.ContainerBan.Choice is not var (term, reason))
            return;

        Ask(
            _("{0} isimli oyuncuyu banlamak istediğinize emin misiniz?", Name),
            () => ProfileAdminService.Ban(User, term.Minutes, reason, term.IsAddress));
    }

    private void Ask(string question, Action confirmed, Action? declined = null) =>
        ShowAlert.Dispatch(new(question, AlertButtonVO.Green(_("Evet"), confirmed), AlertButtonVO.Red(_("Hayır"), declined)));
}
