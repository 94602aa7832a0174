/*
 * Turns a round-trip time into a small plate with a number and one signal picture. WriteLag hides
 * the plate below 300 ms and otherwise picks the picture, which showWireless makes the only active
 * one.
 */
using System.Globalization;

namespace Vemba.Client.Screens.Table.Lag;

/// <summary>The round-trip time in a corner of every screen, shown only while the connection is slow.</summary>
public sealed class LagView : View
{
    private const int LeastShownLag = 300;
    private const int LagPerBar = 100;
    private const int NoIcon = -1;

    private readonly Row _plate = new Row(Theme.GapTiny).On(Theme.Rail, Insets.Symmetric(Theme.GapSmall, 1)).Hidden();

    public Label Lag { get; } = new(Theme.NoteOnDark);

    /// <summary>The weakest signal first.</summary>
    public Image[] Wireless { get; } =
        [.. new[] { "Signal-Bars1", "Signal-Bars2", "Signal-Bars3", "Signal-Bars4" }.Select(name => Art.Picture(name).Sized(20).Hidden())];

    /// <param name="lag">In milliseconds.</param>
    public void WriteLag(int lag)
    {
        var isSlow = lag >= LeastShownLag;
        _plate.Active = isSlow;
        Lag.Text = isSlow ? lag.ToString(CultureInfo.InvariantCulture) : "";
        // Each full 100 ms above 300 costs a bar: 300 gives 3 - 0 = 3, the strongest; 450 gives 3
        // - 1 = 2; from 600 on it is 0, the weakest.
        showWireless(isSlow ? Math.Max(Wireless.Length - 1 - (lag - LeastShownLag) / LagPerBar, 0) : NoIcon);
    }

    public void showWireless(int id)
    {
        // NoIcon matches no index, so it hides them all.
        for (var i = 0; i < Wireless.Length; i++)
            Wireless[i].Active = i == id;
    }

    protected override Node Build() =>
        _plate.Holding([.. Wireless, Lag]).At(Anchor.BottomLeft, 2, 2).OnLayer(Layers.Lag).With(plate => plate.IgnoresPointer = true);
}
