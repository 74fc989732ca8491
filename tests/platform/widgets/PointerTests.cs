/*
 * Drives buttons, hovering and scrolling through simulated pointer and key events. The class is
 * itself a sandbox, so each test starts with a fresh app and an empty canvas, and calls input
 * helpers on itself. Clicks, finger messages and drags go into one list, which shows both what was
 * heard and in which order.
 */
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Input;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Platform.Widgets;

public sealed class PointerTests : Sandbox
{
    /// <summary>
    /// Middle is the centre of the screen, where a button added without an offset lies; Corner is
    /// clear of all of them.
    /// </summary>
    private static readonly Vector2 Middle = new(360, 640), Corner = new(10, 10);

    private readonly List<string> heard = [];
    private readonly SceneObject screen;

    public PointerTests() => screen = Add(new Canvas()).Self;

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_click_is_a_press_and_a_release_inside_even_within_one_frame(bool pressInside, bool releaseInside, bool clicked)
    {
        AddButton(screen, "Go");

        // Both events are handed over together, so the press and the release are handled in the
        // same frame.
        this.Do(InputEvent.Down(1, pressInside ? Middle : Corner), InputEvent.Up(1, releaseInside ? Middle : Corner));

        Assert.Equal(clicked ? ["Go"] : [], heard);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("hidden")]
    [InlineData("flattened")]
    [InlineData("shut off")]
    [InlineData("clipped")]
    [InlineData("covered")]
    [InlineData("faded")]
    public void A_button_out_of_reach_is_not_listed_and_answers_neither_pointer_nor_key(string how)
    {
        Group group = screen.AddChild("Group").Add(new Group { Clips = true, Size = new(500) });
        Button button = AddButton(group.Self, "Go");
        button.Shortcut = Key.Space;
        // This first press proves that the button works before it is put out of reach. It also
        // leaves one "Go" in the list, so a later click would show as a second.
        this.Tap(Key.Space);
        Assert.Equal(["Go"], this.Buttons);

        switch (how)
        {
            case "disabled": button.Interactable = false; break;
            case "hidden": group.Self.ActiveSelf = false; break;
            case "flattened": group.Self.LocalScale = new(1, 0, 1); break;
            case "shut off": group.Interactive = false; break;
            // The two moves cancel out: the button stays in the middle of the screen, while the
            // group's clip, 500 wide, now begins at x = 510.
            case "clipped": (group.Self.LocalPosition, button.Self.LocalPosition) = (new(400, 0, 0), new(-400, 0, 0)); break;
            // The image lies on a canvas of higher order and takes the pointer. The shortcut must
            // fail as well, so keys follow the same reach as fingers.
            case "covered": Add(new Canvas { Order = 1 }).Self.Add(new Image { Size = new(500), BlocksPointer = true }); break;
            case "faded": ScreenFade.FadeIn(1); break;
        }

        this.Tap(Middle);
        this.Tap(Key.Space);

        Assert.Empty(this.Buttons);
        Assert.Equal(["Go"], heard);
    }

    [Fact]
    public void A_cancelled_finger_clicks_nothing_and_leaves_no_button_pressed()
    {
        Button button = AddButton(screen, "Go");
        this.Press(Middle);
        Assert.True(button.IsPressed);

        // Pausing cancels the finger while it is still over the button, so the missing click is
        // due to the cancelling and not to its position.
        App.SetPaused(true);
        Frames();

        Assert.False(button.IsPressed);
        Assert.Empty(heard);
    }

    [Fact]
    public void Finger_handlers_see_the_interface_as_it_was_before_the_click_changed_it()
    {
        Button button = AddButton(screen, "Go");
        // AddButton has already attached the handler that notes "Go", so the name is recorded
        // before the button switches itself off.
        button.Clicked += () => button.Self.ActiveSelf = false;
        App.Input.FingerUp += finger => heard.Add($"over: {finger.IsOverInterface}");

        this.Tap(Middle);
        this.Tap(Middle);

        // The finger handler runs ahead of the click and still finds the button there; at the
        // second tap it is gone, so nothing is clicked.
        Assert.Equal(["over: True", "Go", "over: False"], heard);
    }

    [Fact]
    public void The_mouse_hovers_unless_it_is_held_from_elsewhere()
    {
        Button button = AddButton(screen, "Go");
        this.DragTo(Middle);
        Assert.True(button.IsHovered);

        // The pointer ends at the same place as before, but the press began off the button, and
        // that alone takes the hover away.
        this.Press(Corner);
        this.DragTo(Middle);
        Assert.False(button.IsHovered);
    }

    [Fact]
    public void A_pinned_canvas_stands_where_the_camera_sees_its_object()
    {
        // From 10 units up, a field of view of 90 shows 10 units to each side of the centre
        // vertically, so one unit is 64 pixels.
        Add(new Camera { FieldOfView = 90 }, new(0, 10, 0)).Self.Euler = new(90, 0, 0);
        SceneObject pinned = Add(new Canvas { PinnedToWorld = true }, new(0, 0, 5)).Self;
        pinned.LocalScale = new(2);
        AddButton(pinned, "Go").Self.LocalPosition = new(10, 0, 0);

        Rect area = App.Overlay.ClickableButtons().Single().Area;

        // The object at z = 5 appears 320 above the centre, at y = 960. The canvas's scale applies
        // to screen sizes: the offset of 10 becomes 20 and the width of 100 becomes 200.
        Near.Equal(new(380, 960, 200), new(area.Center, area.Width), tolerance: 0.1f);
    }

    [Fact]
    public void Dragging_a_scroll_view_slides_it_as_far_as_its_end_and_takes_the_click_from_the_button_under_it()
    {
        // Three pages of 400 in a view of 400 leave 800 to scroll, so a drag of 200 is a quarter
        // and the far drag stops at -800.
        ScrollView view = AddPages(count: 3, width: 400);
        AddButton(view.Content.Children[0], "Go");

        this.Press(Middle);
        this.DragTo(Middle - new Vector2(200, 0));
        Assert.Equal(0.25f, view.Position, 3);
        this.DragTo(Middle - new Vector2(2000, 0));
        Assert.Equal(-800, view.Content.LocalPosition.X);

        // Scrolling back in mid-drag puts the button under the finger again for the release, so
        // only the drag can be what withholds the click.
        view.Position = 0;
        this.DragTo(Middle);
        this.Release();
        Assert.Equal(["begin 360", "end 360"], heard);
    }

    private Button AddButton(SceneObject parent, string name)
    {
        Button button = parent.AddChild(name).Add(new Button { Size = new(100, 50) });
        button.Clicked += () => heard.Add(name);
        return button;
    }

    private ScrollView AddPages(int count, float width)
    {
        SceneObject frame = screen.AddChild("View"), content = frame.AddChild("Content");
        for (int i = 0; i < count; i++)
            content.AddChild("Page").Add(new LayoutElement { PreferredWidth = width });
        // The listener sits on the same object as the scroll view, and both must get the drag.
        frame.Add(new DragListener(heard));
        return frame.Add(new ScrollView { Content = content, Horizontal = true, Size = new(width) });
    }

    private sealed class DragListener(List<string> heard) : Behaviour, IDragHandler
    {
        public void OnBeginDrag(Finger finger) => heard.Add($"begin {finger.Position.X}");

        public void OnEndDrag(Finger finger) => heard.Add($"end {finger.Position.X}");
    }
}
