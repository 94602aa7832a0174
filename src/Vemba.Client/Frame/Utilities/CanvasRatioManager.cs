/*
 * Sets the canvas's reference size when it wakes and again at each resize of the stage.
 */
namespace Vemba.Client.Frame.Utilities;

/// <summary>A canvas that picks its reference size by the window's shape.</summary>
public sealed class CanvasRatioManager : Canvas
{
    /// <summary>
    /// A window of 1920 by 1080 has the aspect 1.78 and gets 1280 by 800; one of 4:3 gets 1700 by
    /// 800.
    /// </summary>
    public static Vector2 ReferenceSizeFor(float aspect) => new(
        (double)aspect switch
        {
            >= 1.9 => 1550,
            >= 1.5 => 1280,
            _ => 1700,
        },
        800);

    protected override void OnWake()
    {
        Stage!.Resized += Fit;
        Fit();
    }

    private void Fit()
    {
        if (Stage is { Size: var window })
            ReferenceSize = ReferenceSizeFor(window.X / window.Y);
    }
}
