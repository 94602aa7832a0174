/*
 * Runs the profile screen: it decides which face is shown, starts the parts that face needs, and
 * loads the player's record. Refresh blanks the figures and asks for the record; OnProfileLoaded
 * fills card and panel, and ShowRecord passes the record to every started part. A variables update
 * for the shown player leads back to Refresh. Parts must be started before the first Refresh, or
 * they would miss the blank state that it sends them.
 */
using System.Diagnostics.CodeAnalysis;
using Vemba.Client.Frame.Utilities;
using Vemba.Client.Screens.Social.Gifts;
using Vemba.Client.Screens.Social.Moderation;
using Vemba.Client.Screens.Social.WhoLook;

namespace Vemba.Client.Screens.Social.Profile;

/// <summary>Keeps the player's record up to date. The picture, the buttons and the gift store are <see cref="ProfilePart"/>s.</summary>
public sealed class ProfileViewMediator : ScreenMediator<ProfileView>
{
    /// <summary>
    /// Compared as text, because the record carries the count as a string.
    /// </summary>
    private const string NoLookers = "0";

    /// <summary>
    /// The started parts, in the order in which they receive each record.
    /// </summary>
    private readonly List<ProfilePart> _parts = [];

    public required InjectionBinder InjectionBinder { get; init; }
    public required ISmartFoxService SmartFoxService { get; init; }
    public required IUserProfileService UserProfileService { get; init; }
    public required SmartFoxUserVariablesUpdateSignal SmartFoxUserVariablesUpdate { get; init; }
    public required VIPStatusReceivedSignal VIPStatusReceived { get; init; }

    /// <summary>The shown player's name on the server.</summary>
    internal string UserName => View.User?.Name ?? View.WhoLookUser?.Name ?? "";

    internal string ScreenName => (View.User is { } user ? UserHelper.ScreenName(user) : View.WhoLookUser?.ScreenName) ?? "";

    internal bool IsOwn => SmartFoxService.IsItMe(UserName);

    private ServerUser? Me => SmartFoxService.Me;
    private PlayerCard Card => View.Card;
    private ProfilePanel Panel => View.ProfilePanel;

    /// <summary>
    /// Leaves the present figures standing until the answer comes. Refresh blanks them first, while
    /// a change of friendship calls this directly and so updates without a flicker.
    /// </summary>
    internal void RequestProfile() => When(UserProfileService.Get(UserName), OnProfileLoaded);

    internal void Dismiss()
    {
        Close();
        PlayClick();
    }

    protected override void OnRegister()
    {
        // With neither kind of user there is no name to ask for, so the screen closes before
        // anything is wired or started.
        if (View is { User: null, WhoLookUser: null })
        {
            Close();
            return;
        }

        View.TitleText.Text = View.Gift ? _("HEDİYE AL") : _("Profil");
        View.GiftPanel.Active = View.Gift;
        // The card is shown either way; the gift store and the panel take turns in the space
        // beside it.
        Panel.Active = !View.Gift;
        Panel.ShowButtons(IsOwn);
        WireButtons();

        // The rows of a list open a profile without a sound of their own.
        PlayClick();
        Start<Portrait>();
        if (View.Gift)
            Start<GiftStore>();
        else
            Start<ProfileActions>();

        if (IsOwn)
        {
            // Listening comes before asking, so that the answer cannot be missed.
            Listen(VIPStatusReceived, ShowMembership);
            UserProfileService.RequestVIPStatus();
        }

        Listen(SmartFoxUserVariablesUpdate, (user, _, _) => OnSmartFoxUserVariablesUpdate(user));
        Refresh();
    }

    private void Start<[DynamicallyAccessedMembers(Injectable.Members)] T>()
        where T : ProfilePart
    {
        // The binder creates the part so that its required services are supplied. The attribute on
        // T keeps the members needed for that from being trimmed away.
        var part = InjectionBinder.Create<T>();
        _parts.Add(part);
        part.Start(this);
    }

    private void WireButtons()
    {
        View.BackButton.Clicked += Dismiss;
        View.OverlayButton.Clicked += Dismiss;
        Panel.CloseButton.Clicked += Dismiss;
        Panel.LevelButton.Clicked += () => Panel.LevelDetails.Active = !Panel.LevelDetails.Active;
        // Both wait for the record: the meter has no details to open before it, and the count of
        // lookers is unknown. OnProfileLoaded enables them.
        Panel.LevelButton.Interactable = Panel.WhoLookButton.Interactable = false;
        OnClick(Panel.WhoLookButton, OpenLookers);
        OnClick(Card.AdminPanelButton, OpenAdminPanel);
        // Needs a ServerUser, so a looker known only by name does not bring up the button, nor
        // does the gift store.
        Card.AdminPanelButton.Active =
            View is { Gift: false, User: { } user } && PrivilegeCapabilities.IsOP(Me) && PrivilegeCapabilities.CanModifyUser(Me, user);
    }

    /// <summary>A looker who turns out to be online gains a user here, and with it the buttons that need one.</summary>
    private void OnSmartFoxUserVariablesUpdate(ServerUser user)
    {
        if (user.Name != UserName)
            return;

        // Set before Refresh, because the parts look at View.User when they receive the record.
        View.User = user;
        Refresh();
    }

    private void Refresh()
    {
        Card.UsernameText.Text = ScreenName;
        ShowRecord(null);
        RequestProfile();
    }

    private void OnProfileLoaded(UserProfileVO vo)
    {
        // Staff see the name from the record; for others the one that Refresh wrote stays.
        if (PrivilegeCapabilities.IsStaff(Me))
            Card.UsernameText.Text = vo.ScreenName ?? ScreenName;
        Card.ChipsText.Text = CasualNumberHelper.ToCasual(vo.Point, full: false);
        Card.GemsText.Text = CasualNumberHelper.ToCasual(vo.Gem, full: false);
        Card.VIPInfo.Active = vo.IsVip;

        Panel.LevelButton.Interactable = true;
        // With a level reached at 100, the next at 300 and 150 points now, the bar is (150 - 100)
        // / (300 - 100) = 0.25 full, and the text below asks for 150 more.
        Panel.LevelButton.ShowProgress(ProfileFigures.LevelFill(vo.CurruntLevelPoint, vo.MyLevelPoint, vo.NextLevelPoint));
        Panel.LevelDetailText.Text = _(
            "Oynanılan her oyun +1 puan.\nKazanılan her oyun +3 puan.\nKırılan her çanak +10 puan.\n"
            + "Bir sonraki seviye için {0} puan gerekiyor.",
            CasualNumberHelper.ToCasual(vo.NextLevelPoint - vo.MyLevelPoint, full: true));

        Panel.WhoLookCountText.Text = vo.WhoLookCount ?? NoLookers;
        // A missing count has become "0" by now, so it disables the button just as a real zero
        // does.
        Panel.WhoLookButton.Interactable = Panel.WhoLookCountText.Text != NoLookers;
        Panel.WhoLookCountText.Active = true;
        ShowRecord(vo);
    }

    private void ShowRecord(UserProfileVO? vo)
    {
        Panel.ShowFigures(vo);
        _parts.ForEach(part => part.OnRecord(vo));
    }

    private void ShowMembership(VIPStatusVO status)
    {
        // The listener takes itself off, so only the first status to arrive is shown.
        VIPStatusReceived.RemoveListener(ShowMembership);
        Card.VIPTimeLeftText.Text = _("VİP Üyelik Bitiş Tarihi: {0}", "\n" + status.Date);
        Card.VIPOwnInfo.Active = status.Status;
    }

    private void OpenLookers()
    {
        if (UserHelper.IsVIP(Me))
            ViewManagerService.GetOrCreate<WhoLookView>();
        else
            OfferMembership();
    }

    private void OpenAdminPanel()
    {
        // Rights are checked again at the click, as they may have changed since the button was
        // shown; if they have gone, the button goes too.
        if (View.User is { } user && PrivilegeCapabilities.IsOP(Me))
            View.Add(new ProfileAdminPanelView(user));
        else
            Card.AdminPanelButton.Active = false;
    }
}
