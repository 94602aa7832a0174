/*
 * Wires the buttons that act on another player and keeps their labels in step with that player's
 * record. The mediator hands each record to OnRecord, which stores it and repaints the buttons;
 * the click handlers read the stored record to choose between an action and its opposite.
 * Friendship and blocking ask for confirmation first. A new friendship state comes back by
 * reloading the profile, a new block state through the UserBlocked signal.
 */
using Vemba.Client.Frame.SharedState;
using Vemba.Client.Screens.Social.PrivateChat;
using Vemba.Client.Screens.Social.Report;
using Vemba.Client.Screens.Store.Purchase;

namespace Vemba.Client.Screens.Social.Profile;

/// <summary>What a player can do about another: befriend, block, chat, report and treat.</summary>
internal sealed class ProfileActions : ProfilePart
{
    /// <summary>
    /// The last record received, or null while one is being loaded. The handlers treat null as
    /// neither friend nor blocked.
    /// </summary>
    private UserProfileVO? _vo;

    public required UserBlockedSignal UserBlocked { get; init; }

    private ProfilePanel Panel => View.ProfilePanel;
    /// <summary>
    /// The name goes into the text of a question, where markup characters in it would otherwise be
    /// read as formatting.
    /// </summary>
    private string EscapedName => Markup.Escape(Profile.ScreenName);

    public override void OnRecord(UserProfileVO? vo)
    {
        _vo = vo;
        var isFriend = vo is { IsFriend: true };
        Panel.AddFriendButton.Text = isFriend ? _("Arkadaşı Sil") : _("Arkadaş Ekle");
        Panel.AddFriendButton.Icon.Sprite = SpriteHelper.ToSprite(isFriend ? "Icon-RemoveUser" : "Icon-AddUser");
        Panel.AddFriendButton.Background = isFriend ? Theme.WoodFace : Theme.PositiveFace;
        Panel.BlockButton.Text = vo is { IsBlocked: true } ? _("Engeli Aç") : _("Engelle");
        // Both are needed: the record tells which way the buttons act, and a looker known only by
        // name has no User to act on. Reporting and gifts depend on neither and stay enabled.
        Panel.AddFriendButton.Interactable = Panel.BlockButton.Interactable = Panel.ChatButton.Interactable =
            vo is not null && View.User is not null;
    }

    protected override void OnRegister()
    {
        Profile.Listen(UserBlocked, OnUserBlocked);
        Profile.OnClick(Panel.AddFriendButton, AskAboutFriendship);
        Profile.OnClick(Panel.BlockButton, AskAboutBlock);
        Profile.OnClick(Panel.ChatButton, OpenChat);
        Profile.OnClick(Panel.ReportButton, () => ViewManagerService.Create<ReportView>());
        Profile.OnClick(Panel.SendGiftButton, () =>
        {
            SOManager.setPurchhase(Profile.UserName, Profile.ScreenName);
            ViewManagerService.Create<PurchaseView>();
        });
    }

    private void OnUserBlocked(string id, int blockType)
    {
        // The signal can concern any player, and can come before the record has loaded.
        if (_vo is null || id != Profile.UserName)
            return;

        // The stored record is changed in place and sent through OnRecord again, which repaints
        // the label without asking the server.
        _vo.BlockType = blockType;
        OnRecord(_vo);
    }

    private void OpenChat()
    {
        if (View.User is not { } user)
            return;

        ViewManagerService.Destroy(View);
        ViewManagerService.GetOrCreate<PrivateChatView>().OpenWithUser(user, _vo);
    }

    private void AskAboutFriendship()
    {
        // Decided before the question is asked and kept by the callback, so the request does what
        // the player confirmed even if another record arrives meanwhile.
        var befriend = _vo is not { IsFriend: true };
        var question = befriend
            ? _("{0} isimli kişiyi arkadaş olarak eklemek istediğinize emin misiniz?", EscapedName)
            : _("{0} isimli kişiyi arkadaşlıktan çıkarmak istediğinize emin misiniz?", EscapedName);
        Profile.Confirm(question, () =>
        {
            Profile.UserProfileService.AddFriend(Profile.UserName, befriend);
            Profile.RequestProfile();
        });
    }

    private void AskAboutBlock()
    {
        var block = _vo is not { IsBlocked: true };
        var question = block
            ? _("{0} isimli kişiyi engellemek istediğinize emin misiniz?", EscapedName)
            : _("{0} isimli kişinin engelini kaldırmak istediğinize emin misiniz?", EscapedName);
        // Nothing is reloaded here; the label changes when UserBlocked reports the new block type.
        Profile.Confirm(question, () => Profile.UserProfileService.Block(Profile.UserName, block));
    }
}
