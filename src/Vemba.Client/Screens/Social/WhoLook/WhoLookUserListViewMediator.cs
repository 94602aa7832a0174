namespace Vemba.Client.Screens.Social.WhoLook;

/// <summary>Keeps one row for each looker.</summary>
public sealed class WhoLookUserListViewMediator : Mediator<WhoLookUserListView>
{
    private readonly Dictionary<string, WhoLookUserListItemView> _users = [];

    /// <summary>Rows are added and put in this order, but never removed.</summary>
    public void UpdateUsers(IEnumerable<WhoLookUser> users)
    {
        foreach (var (index, user) in users.Index())
        {
            if (!_users.TryGetValue(user.Name, out var row))
                View.Scroller.Content.Add(row = _users[user.Name] = new(user));
            row.SiblingIndex = index;
        }
    }
}
