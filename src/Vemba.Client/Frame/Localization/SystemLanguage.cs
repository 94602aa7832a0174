namespace Vemba.Client.Frame.Localization;

/// <summary>A device's language. The member's name is also the name of its catalog.</summary>
public enum SystemLanguage
{
    English = 10,
    Turkish = 37,
    Unknown = 42,
}
