using System.Text.Json;
using Vemba.Client.Frame.ConfigLoader;
using Vemba.Client.Frame.Persistence;
using Vemba.Client.Platform;

namespace Vemba.Client.Control.Login;

/// <summary>The logins that the device remembers: their keys, their formats, and which store holds each.</summary>
public sealed class StoredLogins
{
    private const string TypeKey = "loginType";
    private const string GuestKey = "login_guest";
    private const string PortalKey = "login_kelvarin";
    private const string FacebookKey = "login_facebook";
    private const string CustomSuffix = "_custom";
    private const string FacebookType = "facebook";
    private const string PortalType = "kelvarin";
    private const string GuestType = "guest";

    public required IPersistenceService PersistenceService { get; init; }
    public required IConfigLoaderService ConfigLoaderService { get; init; }
    public required ISecretStore Secrets { get; init; }

    /// <summary>The login that the next start replays.</summary>
    public LoginType Type => PersistenceService.GetString(TypeKey) switch
    {
        FacebookType => LoginType.FACEBOOK,
        PortalType => LoginType.KELVARIN,
        GuestType => LoginType.GUEST,
        _ => LoginType.NONE,
    };

    /// <summary>A guest's only key to their account.</summary>
    public string? GuestId => PersistenceService.GetString(Current(GuestKey)) is { Length: > 0 } id ? id : null;

    /// <summary>Null when there is none. One that is corrupt or incomplete is of no use to anyone, and is deleted.</summary>
    public KelvarinLoginRequestVO? ReadPortalRecord()
    {
        // An earlier installation may have left its record in the plain preferences.
        var key = Current(PortalKey);
        if ((Secrets.Read(key) ?? PersistenceService.GetString(key)) is not { Length: > 0 } json)
            return null;

        var record = Parse(json);
        if (record?.IsComplete() != true)
        {
            DeletePortalRecord(key);
            PersistenceService.Save();
        }

        return record;
    }

    public void SaveFacebook() => SaveType(FacebookType);

    public void SavePortal(KelvarinLoginRequestVO record)
    {
        Secrets.Write(Current(PortalKey), JsonSerializer.Serialize(record, StoredJson.Default.KelvarinLoginRequestVO));
        PersistenceService.DeleteKey(Current(PortalKey));
        SaveType(PortalType);
    }

    public void SaveGuest(string id)
    {
        PersistenceService.SetString(Current(GuestKey), id);
        SaveType(GuestType);
    }

    /// <inheritdoc cref="ILoginService.ClearAuthenticationData"/>
    public void Forget(bool deep, LoginType target)
    {
        PersistenceService.DeleteKey(TypeKey);
        if (deep && target is LoginType.GUEST or LoginType.NONE)
        {
            PersistenceService.DeleteKey(GuestKey);
            PersistenceService.DeleteKey(GuestKey + CustomSuffix);
        }

        if (deep && target is LoginType.FACEBOOK or LoginType.NONE)
            PersistenceService.DeleteKey(FacebookKey);
        if (deep && target is LoginType.KELVARIN or LoginType.NONE)
        {
            DeletePortalRecord(PortalKey);
            DeletePortalRecord(PortalKey + CustomSuffix);
        }

        PersistenceService.Save();
    }

    private static KelvarinLoginRequestVO? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, StoredJson.Default.KelvarinLoginRequestVO);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The accounts of the development server are kept apart from the real ones.</summary>
    private string Current(string key) => ConfigLoaderService.IsCustomConfigEnabled() ? key + CustomSuffix : key;

    private void DeletePortalRecord(string key)
    {
        Secrets.Delete(key);
        PersistenceService.DeleteKey(key);
    }

    private void SaveType(string type)
    {
        PersistenceService.SetString(TypeKey, type);
        PersistenceService.Save();
    }
}
