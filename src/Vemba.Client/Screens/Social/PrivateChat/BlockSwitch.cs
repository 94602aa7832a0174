namespace Vemba.Client.Screens.Social.PrivateChat;

/// <summary>Blocks and unblocks the partner. One who came without a profile counts as not blocked until the server says so.</summary>
internal sealed class BlockSwitch : ConversationPart
{
    private readonly Dictionary<string, int> _blockTypes = [];

    public required IUserProfileService UserProfileService { get; init; }
    public required UserBlockedSignal UserBlocked { get; init; }

    private bool IsBlocked => UserProfileVO.IsBlockedByMe(_blockTypes.GetValueOrDefault(PartnerId));

    public override void Show() => View.BlockButton.Text = IsBlocked ? _("Engeli Aç") : _("Engelle");

    protected override void OnRegister()
    {
        Window.OnClick(View.BlockButton, () => UserProfileService.Block(PartnerId, !IsBlocked));
        Window.Listen(UserBlocked, Remember);
        View.OpenUsersPanelSignal += TakeFromProfile;
        TakeFromProfile(View.User, View.Profile);
    }

    private void TakeFromProfile(ServerUser? user, UserProfileVO? profile)
    {
        if (user is not null && profile is not null)
            Remember(user.Name, profile.BlockType);
    }

    private void Remember(string id, int blockType)
    {
        _blockTypes[id] = blockType;
        Show();
    }
}
