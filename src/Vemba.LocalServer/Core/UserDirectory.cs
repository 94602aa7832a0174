using Vemba.LocalServer.Accounts;

namespace Vemba.LocalServer.Core;

/// <summary>The people who are logged in.</summary>
internal sealed class UserDirectory
{
    private readonly Dictionary<int, User> _byId = [];
    private int _lastId;

    public IReadOnlyCollection<User> All => _byId.Values;

    /// <summary>An id that no person or bot has had.</summary>
    public int NewId() => ++_lastId;

    public User? Find(int id) => _byId.GetValueOrDefault(id);

    public User? Find(string? name) => All.FirstOrDefault(user => user.Name == name);

    public User? Find(Account account) => All.FirstOrDefault(user => user.Account == account);

    public void Add(User user) => _byId.Add(user.Id, user);

    public void Remove(User user) => _byId.Remove(user.Id);
}
