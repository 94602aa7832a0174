using System.Globalization;

namespace Vemba.Client.Frame.Utilities;

/// <summary>Amounts of chips and gems as the player reads them.</summary>
public static class CasualNumberHelper
{
    private static readonly NumberFormatInfo DottedGroups = new() { NumberGroupSeparator = ".", NumberDecimalSeparator = "," };

    /// <summary>"1.234.567" in full, else "1.23M". Digits are cut, never rounded.</summary>
    public static string ToCasual(long number, bool full)
    {
        if (full)
            return number.ToString("N0", DottedGroups);

        var digits = ToPlain(number).TrimStart('-');
        return (number < 0 ? "-" : "") + digits.Length switch
        {
            >= 4 and <= 6 => $"{digits[..^3]}.{digits[^3]}K",
            >= 7 and <= 9 => $"{digits[..^6]}.{digits[^6..^4]}M",
            >= 10 and <= 12 => $"{digits[..^9]}.{digits[^9..^7]}B",
            _ => digits,
        };
    }

    /// <summary>Decimal digits without separators, whatever the culture.</summary>
    public static string ToPlain(long number) => number.ToString(CultureInfo.InvariantCulture);
}
