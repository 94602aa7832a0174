using System.Globalization;

namespace Vemba.Client.Frame.Utilities;

/// <summary>The key and value that a widget stands for, such as one choice of a form. What does not parse reads as 0 or false.</summary>
public sealed record UIItemValue(string Key = "", string Value = "")
{
    public float GetValueAsFloat() => float.TryParse(Value, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public int GetValueAsInt() => int.TryParse(Value, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public bool GetValueAsBool() => bool.TryParse(Value, out var value) ? value : GetValueAsInt() == 1;
}
