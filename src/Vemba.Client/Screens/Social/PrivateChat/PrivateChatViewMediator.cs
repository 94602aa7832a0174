using System.Diagnostics.CodeAnalysis;
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Audio;
using Vemba.Client.Frame.Persistence;
using Vemba.Client.Screens.Lobby.Settings;
using Vemba.Client.Screens.Social.Report;

namespace Vemba.Client.Screens.Social.PrivateChat;

/// <summary>
/// Keeps a row for each conversation and decides which is shown; a <see cref="ConversationPart"/> does each job inside that one.
/// The lines live in the chat service, so the window can be hidden, destroyed and made again without losing any.
/// </summary>
public sealed class PrivateChatViewMediator : ScreenMediator<PrivateChatView>
{
    private readonly OrderedDictionary<string, PrivateChatUserItemView> _buttons = [];
    private readonly List<ConversationPart> _parts = [];

    public required InjectionBinder InjectionBinder { get; init; }
    public required ISmartFoxService SmartFoxService { get; init; }
    public required IChatService ChatService { get; init; }
    public required IPersistenceService PersistenceService { get; init; }
    public required PrivateMessageSignal PrivateMessage { get; init; }
    public required VibrationReceivedSignal VibrationReceived { get; init; }
    public required SwitchToUsersChatPanelSignal SwitchToUsersChatPanel { get; init; }
    public required CloseUsersChatPanelSignal CloseUsersChatPanel { get; init; }

    /// <summary>The partner whose conversation is shown, as known when its row was made.</summary>
    internal ServerUser? ActiveUser { get; private set; }

    protected override void OnRegister()
    {
        _parts.AddRange(Make<BlockSwitch>(), Make<PartnerCard>(), Make<Transcript>(), Make<Composer>());
        _parts.ForEach(part => part.Start(this));
        View.OpenUsersPanelSignal += (user, _) => Open(user);
        View.ShowSignal += OnShow;
        Listen(SwitchToUsersChatPanel, Select);
        Listen(CloseUsersChatPanel, CloseConversation);
        Listen(PrivateMessage, (partner, _) => OnLine(partner));
        Listen(VibrationReceived, OnVibration);
        OnClick(View.CloseButton, () => ViewManagerService.Disable(View));
        OnClick(View.MinimizeButton, () => View.ChatPanel.Active = !View.ChatPanel.Active);
        OnClick(View.ReportButton, () => ViewManagerService.Create<ReportView>());

        foreach (var conversation in ChatService.GetPrivateChats().Values)
            CreateUserRow(conversation.User, unread: false);
        if (View.User is { } chosen && !SmartFoxService.IsItMe(chosen))
            Open(chosen);
        else
            SelectFirstOrClose();

        T Make<[DynamicallyAccessedMembers(Injectable.Members)] T>()
            where T : ConversationPart => InjectionBinder.Create<T>();
    }

    private void CreateUserRow(ServerUser user, bool unread)
    {
        if (_buttons.ContainsKey(user.Name) || SmartFoxService.IsItMe(user))
            return;
        var row = _buttons[user.Name] = new(user);
        View.UserListScroller.Content.Add(row);
        row.UnreadAnimation(unread);
    }

    private void Open(ServerUser user)
    {
        CreateUserRow(user, unread: false);
        SwitchToUsersChatPanel.Dispatch(user.Name);
    }

    private void OnShow()
    {
        ViewManagerService.Enable(View);
        View.ChatInputField.Focus();
    }

    private void Select(string id)
    {
        if (!_buttons.TryGetValue(id, out var row))
            return;
        View.ChatPanel.Active = true;
        row.SetActive(true);
        if (ActiveUser?.Name != id)
        {
            ActiveUser = row.User;
            foreach (var part in _parts)
                part.Show();
        }

        View.ChatInputField.Focus();
    }

    private void SelectFirstOrClose()
    {
        if (_buttons.Count > 0)
            SwitchToUsersChatPanel.Dispatch(_buttons.Keys.First());
        else
            Close();
    }

    private void CloseConversation(string id)
    {
        ChatService.ClearChat(id);
        _buttons.Remove(id);
        if (id == ActiveUser?.Name)
            SelectFirstOrClose();
    }

    private void OnLine(ServerUser partner)
    {
        if (SmartFoxService.IsItMe(partner))
            return;
        PlayAudio.Dispatch(Sounds.Instance.Chat);
        CreateUserRow(partner, unread: true);
    }

    private void OnVibration(ServerUser sender)
    {
        if (sender.Name != ActiveUser?.Name || PersistenceService.GetInt(SettingsViewMediator.VibrationKey, 1) == 0)
            return;
        PlayAudio.Dispatch(Sounds.Instance.Vibration);
        View.Shake();
    }
}
