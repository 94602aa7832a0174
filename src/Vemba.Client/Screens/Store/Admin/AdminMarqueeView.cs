namespace Vemba.Client.Screens.Store.Admin;

/// <summary>The messages that players have written for the marquee.</summary>
public sealed class AdminMarqueeView : AdminTabView
{
    public ListWell Scroller { get; } = new("Icon-Megaphone", N_("Kayan yazı için gönderilmiş mesaj yok."));

    protected override Node Build() => Scroller.Fill();
}
