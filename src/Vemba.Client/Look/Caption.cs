namespace Vemba.Client.Look;

/// <summary>A label with a fixed text, which it translates by itself.</summary>
public sealed class Caption(Phrase phrase, TextStyle style, Align align = Align.Start) : Label(style, align)
{
    protected override void OnWake()
    {
        if (Text.Length == 0)
            Text = this.Translate(phrase);
    }
}
