/*
 * Drives the stage's input with presses, moves, releases and wheel steps, and checks which button,
 * list or page responds. Points are written in canvas units about the middle of the stage, with y
 * upwards, and Viewport.ToPixels turns them into the pixels that the input takes. Buttons made by
 * Logging add their names to the inherited Log, which is thus the record of clicks in order. Time
 * moves only through Pass or Stage.Update, so a press and release with neither between them fall
 * within one frame.
 */
namespace Touchline.Engine.Tests;

public class PointerTests : StageTest
{
    private static readonly Vector2 Middle = Vector2.Zero;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(2000, 700)]
    public void A_click_goes_to_the_topmost_button_at_any_window_size(int width, int height)
    {
        Stage.Viewport.Resize(width, height);
        Root.With(Logging("under").Fill(), Logging("over").Sized(100).At(Anchors.TopRight));
        Click(new Vector2(500, 920));
        // The corner button covers x from 440 to 540, so 500 hits it and 430 falls just left of
        // it, on the button that fills the stage.
        Click(new Vector2(430, 920));
        Assert.Equal(["over", "under"], Log);
    }

    [Fact]
    public void Locked_and_masked_buttons_take_no_click_but_only_the_locked_one_blocks()
    {
        // The first click lands on the locked button, which swallows it. The second, at x 150, is
        // inside the 400-unit masked button but outside its parent's mask, which ends at x 50, so
        // it falls through to the button beneath and gives the single entry in the log.
        Root.With(
            Logging("under").Fill(),
            new Node { Interactable = false }.With(Logging("locked").Sized(100)),
            new Node { Mask = default(Insets) }.Sized(100).At(0, 500).With(Logging("masked").Sized(400)));
        Click(Middle);
        Click(new Vector2(150, 500));
        Assert.Equal(["under"], Log);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_and_clicks_nothing()
    {
        ScrollView list = List();
        // No move is sent and no frame passes, so the list has to take the whole 300 units from
        // where the press and the release were.
        Drag(Middle, new Vector2(0, 300));
        Assert.Equal(300, list.Offset, 0.5);
        Assert.Empty(Log);
    }

    // The list is thrown at 2,000 units a second. Friction of 3.5 a second carries it on by about a seventh of that.
    [Theory]
    [InlineData(false, 700, 1100)]
    [InlineData(true, 400, 400)]
    public void A_thrown_list_glides_on_and_comes_to_rest_but_a_cut_throw_stops_dead(bool isCut, float least, float most)
    {
        ScrollView list = List();
        // Positions run from 0 to 1, so -1 shows that the event never came.
        float told = -1;
        list.Scrolled += position => told = position;
        Stage.Input.Press(Stage.Viewport.ToPixels(Middle));
        for (int step = 1; step <= 4; step++)
        {
            Stage.Input.Move(Stage.Viewport.ToPixels(new Vector2(0, step * 100)));
            Pass(0.05);
        }

        // Four moves of 100 units, each 0.05 seconds apart, make the 2,000 units a second.
        // Released, the list goes on from 400 by about 571 to some 971; when focus is lost
        // instead, it must stay at the 400 it was dragged.
        if (isCut)
            Stage.SetFocus(false);
        else
            Stage.Input.Release(Stage.Viewport.ToPixels(new Vector2(0, 400)));
        Pass(3);
        float rest = list.Offset;
        // A further second with no change in the offset proves that the list had really stopped
        // and was not just slow.
        Pass(1);

        Assert.InRange(rest, least, most);
        Assert.Equal(rest, list.Offset);
        // The event tells a position that is 1 at the top and 0 at the end of the 2,000 units of
        // travel: an offset of 400 is told as 0.8.
        Assert.Equal(1 - (rest / 2000), told, 0.001);
    }

    [Fact]
    public void A_list_on_a_page_leaves_a_sideways_drag_to_the_pages_and_takes_an_upright_one()
    {
        ScrollView list = LooseList();
        PageView pages = Root.Add(new PageView().Fill().With(new Node().Fill().With(list), new Node().Fill()));
        // The larger part of the movement decides who gets the drag: 400 across against 100 up
        // turns the page and leaves the list at 0, while the later 300 up against 100 across
        // scrolls the list and leaves the page.
        Drag(Middle, new Vector2(-400, 100));
        Pass(0.5);
        Assert.Equal((1, 0f), (pages.Page, list.Offset));

        // Without animation the page that holds the list is back under the pointer at once, ready
        // for the next press.
        pages.ShowPage(0, animate: false);
        Drag(Middle, new Vector2(100, 300));
        Pass(0.5);
        Assert.Equal((0, 300f), (pages.Page, list.Offset));
    }

    [Fact]
    public void The_wheel_steps_a_list_even_mid_glide_stops_at_the_ends_and_a_passing_resize_keeps_the_place()
    {
        ScrollView list = List();
        Stage.Input.Move(Stage.Viewport.ToPixels(Middle));
        Stage.Input.Wheel(-1);
        Pass(1);
        Assert.Equal(220, list.Offset);

        // The second step comes while the first is still gliding. It must add to where the list is
        // heading, not to where it is: 220 + 2 x 220 = 660.
        Stage.Input.Wheel(-1);
        Pass(0.05);
        Stage.Input.Wheel(-1);
        Pass(1);
        Assert.Equal(660, list.Offset);

        Stage.Input.Wheel(-100);
        Pass(1);
        Assert.Equal(0, list.NormalizedPosition, 0.001);

        // At a height of 1,900 the 3,000 units of rows can travel only 1,100, less than the
        // present offset. Once the height is 1,000 again the list must be back at 2,000, not left
        // at the shorter limit.
        list.Sized(800, 1900);
        Pass(0.1);
        list.Sized(800, 1000);
        Assert.Equal(2000, list.Offset, 0.01);

        Stage.Input.Wheel(100);
        Pass(1);
        Assert.Equal(0, list.Offset);
    }

    /// <summary>
    /// A drag of 100 is too short and the page springs back; 400 to the left turns to the next one;
    /// 400 to the right finds no page before the first. In each case the page settled on ends up
    /// centred at x 0.
    /// </summary>
    [Theory]
    [InlineData(-100, 0)]
    [InlineData(-400, 1)]
    [InlineData(400, 0)]
    public void A_page_turns_only_after_a_fair_drag_towards_another(float travel, int page)
    {
        PageView pages = Root.Add(new PageView().Fill().With(new Node().Fill(), new Node().Fill()));
        Drag(Middle, new Vector2(travel, 0));
        Pass(0.5);
        Assert.Equal((page, 0), (pages.Page, pages.Children[page].CanvasPosition.X));
    }

    [Fact]
    public void Pages_follow_the_finger_and_tell_each_page_they_settle_on_once()
    {
        PageView pages = Root.Add(new PageView().Fill().With(new Node().Fill(), new Node().Fill(), new Node().Fill()));
        List<int> told = [];
        pages.PageChanged += told.Add;

        Stage.Input.Press(Stage.Viewport.ToPixels(Middle));
        Stage.Input.Move(Stage.Viewport.ToPixels(new Vector2(-300, 0)));
        Pass(0.05);
        Assert.Equal(-300, pages.Children[0].CanvasPosition.X, 0.5);

        Stage.Input.Release(Stage.Viewport.ToPixels(new Vector2(-300, 0)));
        // Whether the release or this call turns to page 1, it may be told only once. The 5 lies
        // past the last of three pages and ends on page 2.
        pages.ShowPage(1);
        pages.ShowPage(5);
        Assert.Equal([1, 2], told);
    }

    [Fact]
    public void Losing_focus_abandons_a_press()
    {
        Root.Add(Logging("button").Fill());
        Stage.Input.Press(Stage.Viewport.ToPixels(Middle));
        Assert.True(Stage.Input.IsOverPressable);
        // The release still arrives afterwards, and must not complete the press as a click.
        Stage.SetFocus(false);
        Stage.Input.Release(Stage.Viewport.ToPixels(Middle));
        Assert.Empty(Log);
    }

    [Fact]
    public void A_button_lights_under_the_pointer_sinks_while_held_and_lets_go_when_left()
    {
        Button first = Logging("first").Sized(200);
        Button beside = Logging("beside").Sized(200).At(300, 0);
        Root.With(first, beside);
        string States() => $"{first.State} {beside.State}";

        Stage.Input.Move(Stage.Viewport.ToPixels(Middle));
        // Hovering is worked out in a frame, so each move needs one before the states are read; a
        // press shows at once.
        Pass(0.05);
        Assert.Equal("Hovered Normal", States());
        Stage.Input.Press(Stage.Viewport.ToPixels(Middle));
        Assert.Equal("Pressed Normal", States());
        Stage.Input.Move(Stage.Viewport.ToPixels(new Vector2(300, 0)));
        Pass(0.05);
        Assert.Equal("Normal Hovered", States());
        // Pressed on one button and released over another, it counts as a click on neither.
        Stage.Input.Release(Stage.Viewport.ToPixels(new Vector2(300, 0)));
        Assert.Empty(Log);

        Click(Middle);
        Assert.Equal("Hovered Normal", States());
        // The pointer stays still and the buttons change places beneath it, so the next frame has
        // to find out anew which one is hovered.
        first.At(600, 0);
        beside.At(0, 0);
        Pass(0.05);
        Assert.Equal("Normal Hovered", States());
        Assert.Equal(["first"], Log);
    }

    [Fact]
    public void A_drag_whose_release_was_missed_ends_at_the_next_press_and_one_cut_by_lost_focus_turns_nothing()
    {
        PageView pages = Root.Add(new PageView().Fill().With(new Node().Fill(), new Node().Fill()));
        Stage.Input.Press(Stage.Viewport.ToPixels(Middle));
        Stage.Input.Move(Stage.Viewport.ToPixels(new Vector2(-400, 0)));
        // A drag of 400 would turn the page on release. Cut by lost focus, it must spring back to
        // the first page.
        Stage.SetFocus(false);
        Pass(0.5);
        Assert.Equal((0, 0), (pages.Page, pages.Children[0].CanvasPosition.X));

        Stage.SetFocus(true);
        Stage.Input.Press(Stage.Viewport.ToPixels(Middle));
        Stage.Input.Move(Stage.Viewport.ToPixels(new Vector2(-400, 0)));
        // A second press with no release between them: it has to end the old drag as abandoned,
        // without turning the page, and start from its own spot.
        Stage.Input.Press(Stage.Viewport.ToPixels(new Vector2(-400, 0)));
        Pass(0.5);
        Assert.Equal((0, 0), (pages.Page, pages.Children[0].CanvasPosition.X));
    }

    // A desktop lets a double click last half a second. Its second half reaches only the button that took the first, so
    // that a button which the first half brought onto the same spot is safe; every other press is a click of its own.
    [Theory]
    [InlineData(false, 0.1, 0, "first first")]
    [InlineData(false, 0.7, 0, "first first")]
    [InlineData(false, 0.1, 300, "first beside")]
    [InlineData(true, 0.5, 0, "first")]
    [InlineData(true, 0.7, 0, "first brought")]
    [InlineData(true, 0.1, 300, "first beside")]
    [InlineData(true, 0.1, 15, "first")]
    [InlineData(true, 0.1, 30, "first brought")]
    public void A_second_press_is_held_back_only_from_a_button_that_the_first_brought_onto_its_spot(
        bool bringsOne, double seconds, float secondX, string clicks)
    {
        AddFirstAndBeside(bringsOne);

        // In the cases that bring a button, 0.5 seconds still counts as a double click and 0.7
        // does not, while 15 units away is still the same spot and 30 is not. With nothing
        // brought, the first button takes both presses however close together they are.
        Click(Middle);
        Pass(seconds);
        Click(new Vector2(secondX, 0));

        Assert.Equal(clicks, string.Join(' ', Log));
    }

    // The frame in which the first half is seen counts whole, though most of it may have passed before the click.
    [Fact]
    public void A_first_half_at_the_end_of_a_long_frame_still_holds_back_a_second_half_within_half_a_second()
    {
        AddFirstAndBeside(bringsOne: true);

        Click(Middle);
        // The frames after this one add up to 0.45 + 0.025 = 0.475 seconds, so the second click is
        // in time as long as this long frame is not counted against it.
        Stage.Update(Stage.LongestStep);
        Pass(0.45);
        Stage.Update(0.025);
        Click(Middle);

        Assert.Equal(["first"], Log);
    }

    // A scroll is a gesture of its own, so the press after it is never the second half of a double click, even on a
    // spot that a click has just left. The list stands 1,000 tall about the middle, its rows 200 each from its top.
    [Theory]
    [InlineData("wheel", 0.3)]
    [InlineData("wheel", 0.45)]
    [InlineData("drag", 0.3)]
    [InlineData("drag", 0.45)]
    public void A_press_right_after_a_scroll_works_the_row_now_under_it(string scroll, double seconds)
    {
        ScrollView list = List();
        Click(Middle);
        // The wheel works on what lies under the pointer, so the pointer is put over the list
        // first.
        Stage.Input.Move(Stage.Viewport.ToPixels(Middle));
        double scrolling = 0.2;
        if (scroll == "wheel")
            Stage.Input.Wheel(-1);
        else
            DragSlowly(new Vector2(0, -300), 220, scrolling);
        // The slow drag has already used up 0.2 seconds, so that much is taken off and both kinds
        // of scroll click again equally long after the first click.
        Pass(scroll == "wheel" ? seconds : seconds - scrolling);
        // The middle lies 500 units below the list's top: at offset 0 that is 500 / 200 = row 2,
        // and after a full wheel step of 220 it is 720 / 200 = row 3. It is read just before the
        // click, since the list may still be gliding.
        int under = (int)((list.Offset + 500) / 200);
        Click(Middle);

        // Were row 2 still under the pointer, the test would prove nothing about a changed row.
        Assert.NotEqual(2, under);
        Assert.Equal(["2", $"{under}"], Log);
    }

    // Only a click can be a double click's second half: a press that travels is a drag, even on what the click brought.
    [Fact]
    public void A_press_held_back_from_what_a_click_brought_can_still_drag_it()
    {
        ScrollView list = LooseList().Hidden();
        // The list comes after the button, so once shown it lies on top and takes the second
        // press.
        Root.With(new Button(() => list.Active = true).Sized(200), list);
        Click(Middle);
        Pass(0.1);
        DragSlowly(Middle, 300, 0.2);

        // The drag itself gives 300, and a glide may add to it up to the end of the travel. The
        // empty log shows that no row was clicked.
        Assert.InRange(list.Offset, 300, 2000);
        Assert.Empty(Log);
    }

    // A held-back press must not look as if it will work what it is held back from.
    [Fact]
    public void A_press_held_back_from_what_a_click_brought_does_not_sink_it()
    {
        Button brought = Logging("brought").Sized(200).Hidden();
        Root.With(new Button(() => brought.Active = true).Sized(200), brought);
        Click(Middle);
        Pass(0.1);

        Stage.Input.Press(Stage.Viewport.ToPixels(Middle));

        Assert.Equal(ButtonState.Hovered, brought.State);
    }

    private void AddFirstAndBeside(bool bringsOne)
    {
        Button brought = Logging("brought").Sized(200).Hidden();
        // The hidden button is added last and in the same place as the first, so once shown it
        // covers it. When bringsOne is false it stays hidden and the first button keeps taking the
        // clicks.
        Root.With(
            new Button(() =>
            {
                Log.Add("first");
                brought.Active = bringsOne;
            }).Sized(200),
            Logging("beside").Sized(200).At(300, 0),
            brought);
    }

    private Button Logging(string name) => new(() => Log.Add(name));

    /// <summary>
    /// Puts the list straight on the root; tests that give it another parent or hide it first use
    /// LooseList.
    /// </summary>
    private ScrollView List() => Root.Add(LooseList());

    // Fifteen rows of 200 units in a window of 1,000 can travel 2,000.
    private ScrollView LooseList() =>
        new ScrollView(new Column().With(Enumerable.Range(0, 15).Select(row => Logging($"{row}").Across(200))))
            .Sized(800, 1000);

    private void Click(Vector2 point) => Drag(point, point);

    /// <summary>
    /// Moves in four equal steps with time between them, so that the drag has a speed when it is
    /// released. Pass rounds to frames of 0.05 seconds, so 0.2 seconds gives one frame a step, but
    /// 0.1 or less would give none.
    /// </summary>
    private void DragSlowly(Vector2 from, float travel, double seconds)
    {
        Stage.Input.Press(Stage.Viewport.ToPixels(from));
        for (int step = 1; step <= 4; step++)
        {
            Stage.Input.Move(Stage.Viewport.ToPixels(from + new Vector2(0, travel * step / 4)));
            Pass(seconds / 4);
        }

        Stage.Input.Release(Stage.Viewport.ToPixels(from + new Vector2(0, travel)));
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Stage.Input.Press(Stage.Viewport.ToPixels(from));
        Stage.Input.Release(Stage.Viewport.ToPixels(to));
    }
}
