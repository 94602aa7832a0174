/*
 * Checks which button or input field an Escape or Enter key reaches when several things on the
 * stage could take it. Screen is a panel with a dismiss button and perhaps a default one, and each
 * of these buttons writes its name to Calls when triggered. The tests stack screens, fields and
 * covers, send keys through Press and compare Calls at the end, so the order of steps within a
 * test matters.
 */
using Vemba.Engine.Input;

namespace Vemba.Engine.Tests;

public sealed class KeyTests : StageTest
{
    [Fact]
    public void Escape_and_enter_go_to_the_frontmost_screen_that_answers_and_no_further()
    {
        var form = Show(new Screen(this, "form", withDefault: true).Fill());
        Show(Button("bystander").At(Anchor.Left));
        var floating = Show(new Screen(this, "floating", withDefault: false).Sized(300).At(Anchor.TopLeft));
        // The floating screen has no default button, yet its shown dismiss button makes it take
        // Enter as well, so this logs just "floating no".
        Press(Key.Escape, Key.Enter);

        // Without a shown answer the floating screen leaves the keys to the one behind it.
        floating.Dismiss.Active = false;
        Press(Key.Escape, Key.Enter);

        // A backdrop that answers nothing keeps the keys from what lies behind it, and so does a cover over the button.
        var backdrop = Show(new Box(Color.Black) { BlocksPointer = true }.Fill());
        Press(Key.Escape);
        backdrop.Destroy();
        Show(new Box(Color.Black) { BlocksPointer = true }.Sized(200).At(Anchor.TopRight));
        // The cover hides the dismiss button at the top right but not the default one at the
        // bottom, so Escape does nothing and Enter gives "form yes".
        Press(Key.Escape, Key.Enter);

        Assert.Equal(["floating no", "form no", "form yes", "form yes"], Calls);
    }

    [Fact]
    public void A_field_keeps_escape_and_an_enter_that_it_listens_to_and_leaves_the_rest_to_its_screen()
    {
        var form = Show(new Screen(this, "form", withDefault: true).Fill());
        var (listening, silent) = (new InputField(Field).Sized(300, 60).At(0, 100), new InputField(Field).Sized(300, 60).At(0, -100));
        form.Add(listening);
        form.Add(silent);
        listening.Submitted += () => Calls.Add("submitted");
        Stage.Update();

        foreach (var field in new[] { listening, silent })
        {
            Click(field.ScreenBounds.Center);
            // Enter gives "submitted" in the first round and, with no listener on the field, "form
            // yes" in the second. Escape takes the focus away and does not reach the form.
            Press(Key.Enter, Key.Escape);
            Assert.False(field.IsFocused);
        }

        Press(Key.Escape);
        Assert.Equal(["submitted", "form yes", "form no"], Calls);
    }

    private void Press(params Key[] keys) => Send([.. keys.Select(key => new KeyPressed(key))]);

    private sealed class Screen : Panel, IKeyedScreen
    {
        public Screen(KeyTests test, string name, bool withDefault)
        {
            BlocksPointer = true;
            Dismiss = Answer(test, $"{name} no", Anchor.TopRight);
            Add(Dismiss);
            if (withDefault)
                Add(DefaultButton = Answer(test, $"{name} yes", Anchor.Bottom));
        }

        public Button Dismiss { get; }
        public Button? DefaultButton { get; }
        public Button? DismissButton => Dismiss;

        private static Button Answer(KeyTests test, string name, Anchor anchor) => test.Button(name).At(anchor);
    }
}
