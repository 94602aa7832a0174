using System.Globalization;
using Microsoft.Extensions.Logging;
using Vemba.LocalServer.Avatars;

namespace Vemba.LocalServer.Accounts;

/// <summary>Every account there is. A change marked with <see cref="MarkChanged"/> is saved before any client hears of it.</summary>
internal sealed class AccountStore : IDisposable
{
    private const int FirstNumber = 1001;

    private readonly AccountFile _file;
    private readonly ServerOptions _options;
    private readonly TimeProvider _clock;
    private readonly ILogger _log;
    private readonly Dictionary<string, Account> _byUserName;
    private int _nextNumber = FirstNumber;
    private bool _changed;

    public AccountStore(ServerOptions options, TimeProvider clock, ILogger log)
    {
        _options = options;
        _clock = clock;
        _log = log;
        _file = new AccountFile(options.DataDirectory, log);
        _byUserName = _file.Load(clock.GetUtcNow()).ToDictionary(account => account.UserName);

        // No game outlives its server.
        foreach (var account in All)
            account.ReturnStake();
    }

    public IReadOnlyCollection<Account> All => _byUserName.Values;

    public Account? Find(string? userName) => userName is null ? null : _byUserName.GetValueOrDefault(userName);

    public IEnumerable<Account> FindAll(IEnumerable<string> userNames) => userNames.Select(Find).OfType<Account>();

    /// <summary>The account that a person means by a name they typed: its user name or its screen name.</summary>
    public Account? FindByAnyName(string? name) =>
        Find(name?.Trim()) ?? All.FirstOrDefault(account => account.ScreenName.Equals(name?.Trim(), StringComparison.OrdinalIgnoreCase));

    public Account? FindByLoginName(string loginName) =>
        All.FirstOrDefault(account =>
            account.Kind == AccountKind.Portal && string.Equals(account.LoginName, loginName, StringComparison.OrdinalIgnoreCase));

    /// <summary>Opens an account under the next free number, which also ends its screen name.</summary>
    public Account Create(AccountKind kind, string screenNamePrefix)
    {
        while (_byUserName.ContainsKey(_nextNumber.ToString(CultureInfo.InvariantCulture)))
            _nextNumber++;

        var userName = _nextNumber.ToString(CultureInfo.InvariantCulture);
        MarkChanged();
        return _byUserName[userName] = new Account
        {
            UserName = userName,
            ScreenName = screenNamePrefix + userName,
            Kind = kind,
            Photo = AvatarGallery.NameOf(_nextNumber),
            Chips = _options.StartingChips,
            NextSpin = _clock.GetUtcNow() + _options.FirstSpinAfter,
        };
    }

    public void MarkChanged() => _changed = true;

    /// <summary>A save that fails is tried again at the next call; play goes on meanwhile.</summary>
    public void SaveIfChanged()
    {
        if (!_changed)
            return;

        try
        {
            _file.Save([.. All]);
            _changed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _log.LogError(error, "The accounts could not be saved");
        }
    }

    public void Dispose() => _file.Dispose();
}
