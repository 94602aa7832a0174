/*
 * Checks how text is shaped and fitted by labels and how it is edited in input fields. The label
 * tests measure a shown label or read the shaped glyphs back as a string. The field tests get the
 * focus through FocusedField, which shows a field and clicks it, then send typed text, composed
 * text and keys, and compare the field's text, the clipboard or Calls.
 */
using Vemba.Engine.Input;
using Vemba.Engine.Text;

namespace Vemba.Engine.Tests;

public sealed class TextTests : StageTest
{
    [Theory]
    [InlineData("<color=#FF0000>a</color><size=\"30\">b</size>", "ab")]
    [InlineData("<color=red>a</color>", "<color=red>a</color>")]
    [InlineData("< color=#FF0000>a", "< color=#FF0000>a")]
    [InlineData("<size=-3>a<size=", "<size=-3>a<size=")]
    [InlineData("<sprite=\"set\" name=\"none\">", "<sprite=\"set\" name=\"none\">")]
    public void Markup_that_is_malformed_or_escaped_shows_as_text(string markup, string shown) =>
        Assert.Equal(shown, string.Concat(Glyph.Shape(markup, Plain, rich: true, Stage.Fonts).Select(glyph => glyph.Rune)));

    [Fact]
    public void A_huge_size_tag_is_clamped() =>
        Assert.InRange(Show(new Label(Plain) { Rich = true, Text = $"<size={new string('9', 60)}>a" }).Bounds.Height, 100, 250);

    [Theory]
    [InlineData(Overflow.Spill, false, true)]
    [InlineData(Overflow.Spill, true, true)]
    [InlineData(Overflow.Ellipsis, false, false)]
    [InlineData(Overflow.Ellipsis, true, false)]
    [InlineData(Overflow.Shrink, false, false)]
    public void Only_a_spilling_label_overflows_its_box(Overflow overflow, bool wrap, bool overflows)
    {
        // The first word alone is wider than 120 units at this text size, so wrapping does not
        // save the spilling label.
        var label = new Label(Plain) { Text = "Çekoslovakyalılaştıramadıklarımızdan mısınız", Overflow = overflow, Wrap = wrap };

        Assert.Equal(overflows, Show(label.Sized(120, 50)).IsOverflowing);
    }

    [Fact]
    public void Editing_keeps_characters_whole_and_obeys_selection_clipboard_and_limit()
    {
        var field = FocusedField(FieldKind.Line);

        // The emoji consists of two code points, a hand and a skin tone, and one Backspace removes
        // both.
        Send(new TextTyped("ığdır 👍🏽"), new KeyPressed(Key.Backspace), new TextTyped("şehri"));
        Assert.Equal("ığdır şehri", field.Text);

        // Shift with a step by word selects "şehri" back from the end. Cutting it leaves the space
        // before it in place, which is why the next result ends with one.
        Send(new KeyPressed(Key.Left, Shift: true, ByWord: true), new KeyPressed(Key.Cut));
        Send(new KeyPressed(Key.Home), new KeyPressed(Key.Paste));
        Assert.Equal("şehriığdır ", field.Text);

        field.MaxLength = 4;
        Stage.Input.Clipboard.Text = "a\nb👍";
        // The line break is pasted as a space. The limit counts UTF-16 units: "a b" takes three of
        // the four, and the emoji needs two, so it is left out whole rather than split. The
        // composed letter is a draft and does not show in Text.
        Send(new KeyPressed(Key.SelectAll), new KeyPressed(Key.Paste), new TextComposed("ö"));
        Assert.Equal("a b", field.Text);
    }

    [Fact]
    public void A_password_cannot_be_copied_or_cut()
    {
        var field = FocusedField(FieldKind.Password);

        Send(new TextTyped("gizli"), new KeyPressed(Key.SelectAll), new KeyPressed(Key.Copy), new KeyPressed(Key.Cut));

        // Cutting must leave the text in place as well as the clipboard untouched.
        Assert.Equal(("gizli", ""), (field.Text, Stage.Input.Clipboard.Text));
    }

    [Fact]
    public void Enter_submits_a_line_but_breaks_a_longer_text_and_tab_moves_on()
    {
        // Moved up after it was clicked, because the next field is shown and clicked at the same
        // spot in the centre.
        var message = FocusedField(FieldKind.Multiline).At(0, 200);
        var number = FocusedField(FieldKind.Digits);
        number.Submitted += () => Calls.Add(number.Text);

        // The digits field drops the "x" and submits "12". Tab then hands the focus to the message
        // field.
        Send(new TextTyped("1x2"), new KeyPressed(Key.Enter), new KeyPressed(Key.Tab));
        // Up moves the caret from behind "b" to behind "a" in the first line, so the "!" lands
        // there.
        Send(new TextTyped("a"), new KeyPressed(Key.Enter), new TextTyped("b"), new KeyPressed(Key.Up), new TextTyped("!"));

        Assert.Equal(["12"], Calls);
        Assert.Equal("a!\nb", message.Text);
    }

    [Fact]
    public void Shift_tab_begins_at_the_last_field()
    {
        Show(new InputField(Field).At(0, 200));
        var last = Show(new InputField(Field));

        Send(new KeyPressed(Key.Tab, Shift: true));

        Assert.True(last.IsFocused);
    }

    [Fact]
    public void A_modal_backdrop_keeps_the_keyboard_from_a_field_until_it_goes_but_a_smaller_cover_does_not()
    {
        var field = FocusedField(FieldKind.Line);
        field.Submitted += () => Calls.Add("submitted");
        // The button lies over the middle of the field but does not fill the screen, so "a" is
        // still typed.
        Show(Button("cover"));
        Send(new TextTyped("a"));

        var backdrop = Show(new Box(Color.Black) { BlocksPointer = true }.Fill());
        Send(new TextTyped("b"), new KeyPressed(Key.Enter));
        backdrop.Destroy();
        // No new click is needed: typing works again as soon as the backdrop is gone. The "b" is
        // lost, not held back for later.
        Send(new TextTyped("c"));

        Assert.Equal("ac", field.Text);
        Assert.Empty(Calls);
    }

    [Fact]
    public void Keys_of_the_same_frame_do_not_reach_a_field_that_an_earlier_one_has_closed()
    {
        var field = FocusedField(FieldKind.Line);
        field.Submitted += () => Calls.Add("submitted");
        field.Submitted += () => field.Active = false;

        // Not even when a listener gives it the focus back.
        field.FocusChanged += _ => field.Focus();

        Stage.Input.Post(new KeyPressed(Key.Enter));
        Stage.Input.Post(new KeyPressed(Key.Enter));
        // Send posts this key before it steps, so all three keys are handled in the same frame.
        Send(new KeyPressed(Key.Backspace));

        Assert.Equal(["submitted"], Calls);
    }

    [Fact]
    public void Only_one_field_has_the_focus_when_a_listener_takes_it_back()
    {
        var other = Show(new InputField(Field).At(0, 200));
        var field = FocusedField(FieldKind.Line);
        field.FocusChanged += _ => field.Focus();

        // Taking the focus from the first field runs its listener, which claims it back in the
        // middle of the change. The other field must then not end up focused as well.
        other.Focus();

        Assert.Equal((true, false), (field.IsFocused, other.IsFocused));
    }

    [Fact]
    public void Keys_belong_to_the_input_method_while_it_composes_and_its_draft_goes_with_the_focus()
    {
        var field = FocusedField(FieldKind.Line);
        field.Submitted += () => Calls.Add(field.Text);

        // While "o" is a draft, Backspace and Enter do not touch the field. The typed "ö" replaces
        // the draft, which leaves "aö".
        Send(new TextTyped("a"), new TextComposed("o"), new KeyPressed(Key.Backspace), new KeyPressed(Key.Enter), new TextTyped("ö"));
        Send(new TextComposed("u"));
        field.Unfocus();
        field.Focus();
        // A draft that outlived the loss of focus would swallow this Enter, and nothing would be
        // submitted.
        Send(new KeyPressed(Key.Enter));

        Assert.Equal(["aö"], Calls);
    }

    private InputField FocusedField(FieldKind kind)
    {
        var field = Show(new InputField(Field, kind).Sized(300, 100));
        Click(field.ScreenBounds.Center);
        return field;
    }
}
