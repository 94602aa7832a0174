namespace Vemba.Client.Screens.Store.Admin;

/// <summary>A tab of the administration screen, and the pieces that all of them are laid out with.</summary>
public abstract class AdminTabView : View
{
    private const float IconSize = 28;

    protected static InputField NameField() => Fields.Text(N_("Kullanıcı Adı"));

    /// <summary>Sections side by side, each as tall as the tab.</summary>
    protected static Row Page(params ReadOnlySpan<Node> sections) => new Row(Theme.Gap, Align.Stretch).Holding(sections).Fill();

    /// <summary>A slip with a heading, for one job.</summary>
    protected static Column Section(string icon, Phrase title, params ReadOnlySpan<Node> content) =>
        new Column(Theme.Gap) { Heading(icon, title) }.On(Theme.Slip, Theme.GapLarge).Holding(content).Growing();

    protected static Row Heading(string icon, Phrase title) => new(Theme.GapMedium)
    {
        Art.Icon(icon, IconSize, Theme.BrassDeep),
        new Caption(title, Theme.Strong.Colored(Theme.TurquoiseDeep)),
    };

    protected static Caption Hint(Phrase text) => new(text, Theme.Note) { Wrap = true };

    protected static Row SearchBar(InputField field, Button button) => new(Theme.Gap) { field.Growing(), button };
}
