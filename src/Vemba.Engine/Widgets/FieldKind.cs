namespace Vemba.Engine.Widgets;

/// <summary>What a field takes.</summary>
public enum FieldKind
{
    Line,
    Multiline,
    Digits,

    /// <summary>Shown as dots, and never copied to the clipboard.</summary>
    Password,
}
