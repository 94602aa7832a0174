/*
 * Checks how presses, moves, releases and wheel turns become clicks, drags, scrolling and choices.
 * The tests place controls around the middle of the stage, feed pointer events through Send or
 * Click, and read the result from Calls or from the control's own state. Buttons made by the base
 * class log their names, so an empty Calls means that no such button was clicked. Events arrive
 * one per frame, in the order in which they are listed.
 */
using Vemba.Engine.Input;

namespace Vemba.Engine.Tests;

public sealed class PointerTests : StageTest
{
    /// <summary>
    /// The centre of the 1280 by 800 stage, where a node lands when it is shown without an explicit
    /// position.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 400);

    [Fact]
    public void The_pointer_goes_to_what_is_drawn_on_top_and_a_backdrop_stops_it()
    {
        var earlier = Show(Button("earlier"));
        Show(Button("later"));
        Click(Middle);
        earlier.SortingOrder = 1;
        Click(Middle);
        // Layer 2 lies above the sorting order of 1 that the earlier button now has, so the third
        // click is swallowed and adds nothing to Calls.
        Show(new Box(Color.Black) { BlocksPointer = true }.Fill().OnLayer(2));
        Click(Middle);

        Assert.Equal(["later", "earlier"], Calls);
    }

    [Fact]
    public void A_tier_lifts_its_subtree_with_every_order_in_it_over_any_order_of_a_lower_tier()
    {
        Show(Button("high order").OnLayer(1000));
        var tiered = Show(new Node { Button("higher tier").OnLayer(1) }.With(node => node.Tier = 1));
        Click(Middle);
        // Without its tier the button competes by order again, where 1 loses to 1000.
        tiered.Tier = null;
        Click(Middle);

        Assert.Equal(["higher tier", "high order"], Calls);
    }

    [Fact]
    public void A_turned_button_is_hit_by_its_own_shape()
    {
        Show(Button("turned")).Rotation = 90;

        // A quarter turn makes the 100 by 50 button reach 25 units sideways and 50 up and down, so
        // 40 to the side misses and 40 up hits.
        Click(Middle + new Vector2(40, 0));
        Click(Middle + new Vector2(0, 40));

        Assert.Equal(["turned"], Calls);
    }

    [Fact]
    public void The_second_press_of_a_double_click_reaches_only_what_the_first_did()
    {
        var sheet = Show(Button("sheet").Hidden().OnLayer(1));
        Show(Button("offer")).Clicked += () => sheet.Active = true;

        // The first click shows the sheet over the offer. The second press then finds the sheet on
        // top, which the first press did not reach, so neither button gets another click.
        DoubleClick();
        Assert.Equal(["offer"], Calls);
        DoubleClick();
        Assert.Equal(["offer", "sheet", "sheet"], Calls);

        void DoubleClick() =>
            Send(new PointerPressed(Middle), new PointerReleased(Middle), new PointerPressed(Middle, Clicks: 2), new PointerReleased(Middle));
    }

    [Fact]
    public void No_click_comes_from_a_release_elsewhere_or_under_a_disabled_parent()
    {
        Show(Button("behind"));
        var group = Show(new Node { Button("front") });

        Send(new PointerPressed(Middle), new PointerReleased(Middle + new Vector2(200, 0)));
        // Disabling the parent disables the front button, which still stops the click from falling
        // through to the one behind.
        group.Interactable = false;
        Click(Middle);

        Assert.Empty(Calls);
    }

    [Fact]
    public void One_listener_s_exception_does_not_keep_a_click_from_the_next()
    {
        var button = Show(new Button().Sized(100));
        button.Clicked += () => throw new FormatException();
        button.Clicked += () => Calls.Add("next");

        Click(Middle);

        Assert.Equal(["next"], Calls);
        // RemoveAll returns how many it took out, which proves a single report, and it empties the
        // list so that Dispose does not fail the test.
        Assert.Equal(1, Faults.RemoveAll(fault => fault is FormatException));
    }

    [Fact]
    public void A_press_whose_release_never_comes_is_no_click()
    {
        Show(Button("held"));

        Send(new PointerPressed(Middle), new PointerPressed(Middle), new PointerCancelled(), new PointerReleased(Middle));

        Assert.Empty(Calls);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    [InlineData("cancelled")]
    public void A_drag_that_is_cut_short_moves_nothing_further(string how)
    {
        var slider = Show(new Slider(new(Color.Black, Color.Black, Plate, KnobSize: 20)).Wide(220));
        // The knob can travel 220 - 20 = 200 units, so the middle stands for 0.5 and 50 units to
        // the right add 0.25, giving 0.75.
        Send(new PointerPressed(Middle), new PointerMoved(Middle + new Vector2(50, 0)));

        slider.Active = how != "hidden";
        slider.Interactable = how != "disabled";
        if (how == "destroyed")
            slider.Destroy();
        if (how == "cancelled")
            Send(new PointerCancelled());
        // Had the drag gone on, 90 units would have given 0.95 instead.
        Send(new PointerMoved(Middle + new Vector2(90, 0)), new PointerReleased(Middle + new Vector2(90, 0)));

        Assert.Equal(0.75f, slider.Value);
    }

    [Fact]
    public void A_list_may_be_destroyed_by_its_own_scrolling()
    {
        var list = Show(new ScrollView(new Node().Tall(1000), Color.Black).Sized(200));
        list.Scrolled += list.Destroy;

        // No move comes between press and release, so the release itself has to scroll the list,
        // whose listener then destroys it in the midst of handling that event.
        Send(new PointerPressed(Middle), new PointerReleased(Middle + new Vector2(0, 50)));

        Assert.True(list.IsDestroyed);
        Assert.Empty(Faults);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_by_a_drag_that_glides_on_and_clicks_nothing()
    {
        var rows = new Column { Enumerable.Range(0, 100).Select(row => Button($"row {row}")) };
        var list = Show(new ScrollView(rows, Color.Black).Sized(120, 200));

        Send(new PointerMoved(Middle), new WheelTurned(new(0, -2)));
        Advance(0.5f);
        Assert.Equal(160, list.Offset);

        // The drag alone would bring the offset to 160 + 20 = 180; the range below starts at 250
        // to demand that the list glides on after the release.
        Send(new PointerPressed(Middle), new PointerMoved(Middle + new Vector2(0, 10)), new PointerReleased(Middle + new Vector2(0, 20)));
        Advance(1);
        Assert.InRange(list.Offset, 250, 500);

        list.ScrollToEnd();
        // The list reaches 100 units up and down from the middle. A click at 150 falls outside it
        // and must not hit a row that is scrolled out of view, while 90 below the middle lies on
        // the last row.
        Click(Middle + new Vector2(0, 150));
        Click(Middle - new Vector2(0, 90));
        Assert.Equal(["row 99"], Calls);
    }

    [Fact]
    public void A_click_moves_the_choice_in_a_toggle_group_but_never_clears_it()
    {
        Toggle first = Show(new Toggle { IsOn = true }.Sized(50).At(-100, 0)), second = Show(new Toggle().Sized(50));
        var group = new ToggleGroup(first, second);

        Click(Middle);
        // The second click lands on the toggle that is already on, and the group keeps it on.
        Click(Middle);

        Assert.Equal((false, 1), (first.IsOn, group.SelectedIndex));
    }

    [Fact]
    public void A_dropdown_takes_a_choice_from_its_list_and_a_press_elsewhere_only_folds_it()
    {
        var dropdown = ShowDropdown();
        Show(Button("elsewhere").At(300, 0));

        Click(Middle);
        // This press folds the open list and is used up by that, so the button under it logs
        // nothing. The next click has to open the list again.
        Click(Middle + new Vector2(300, 0));
        Click(Middle);
        // The option labels are looked up while the list is open. Single throws unless exactly one
        // label shows this text.
        Click(dropdown.Subtree().OfType<Label>().Single(label => label.Text == "c").ScreenBounds.Center);

        Assert.Equal(2, dropdown.Value);
        Assert.Empty(Calls);
    }

    [Fact]
    public void A_dropdown_that_is_disabled_while_open_does_not_go_on_covering_the_screen()
    {
        var dropdown = ShowDropdown();
        Show(Button("elsewhere").At(300, 0));
        Click(Middle);

        dropdown.Interactable = false;
        Click(Middle + new Vector2(300, 0));

        Assert.Equal(["elsewhere"], Calls);
    }

    private Dropdown ShowDropdown() => Show(new Dropdown(new(Field, null, Plate, Plate, 5)) { Options = ["a", "b", "c"] }.Sized(200, 50));
}
