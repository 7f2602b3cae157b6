/*
 * Sends presses, drags, wheel turns and moves through the app's input and checks which buttons
 * answer. The test class is itself the click receiver: Show attaches it to the canvas, and the
 * index of a clicked key ends up in clicks. xUnit makes a new instance for each test, so that list
 * starts empty. Raw input takes effect once frames are stepped, which is why a step follows it
 * before anything is checked.
 */
namespace CoinFrenzil.Platform.Tests.Interface;

public sealed class PointerTests : Component, IClickReceiver
{
    private readonly List<int> clicks = [];

    void IClickReceiver.OnClick(int index) => clicks.Add(index);

    [Fact]
    public void Clicks_that_all_arrive_between_two_frames_are_each_delivered()
    {
        using var app = new TestApp();
        Show(Key(1));

        // No frame is stepped between the pairs, so all ten events wait together, and none may be
        // merged or dropped.
        for (var i = 0; i < 5; i++)
        {
            app.App.Input.Press(Screen.Centre);
            app.App.Input.Release(Screen.Centre);
        }
        app.Step(10);

        Assert.Equal(5, clicks.Count);
        Assert.Equal("key1", Pointer.Selected?.Name);
    }

    [Fact]
    public void A_click_goes_to_the_front_most_thing_and_only_if_released_on_it()
    {
        using var app = new TestApp();
        var cover = new SceneObject("cover") { Size = Screen.Size }
            .With(new ColorBox { CatchesPointer = true }, new CanvasGroup());
        // Later items lie in front: the cover hides both keys, and key 2 hides key 1.
        Show(Key(1), Key(2), cover);

        app.Click(Screen.Centre);
        Assert.Empty(clicks);

        cover.Get<CanvasGroup>().CatchesPointer = false;
        // Pressed on the key but released in the screen's corner, this must add nothing, so the
        // single 2 below comes from the click after it.
        app.Drag(Screen.Centre, Vector2.Zero);
        app.Click(Screen.Centre);
        Assert.Equal([2], clicks);
    }

    [Fact]
    public void A_button_that_cannot_act_says_why_if_it_can_and_is_otherwise_deaf()
    {
        using var app = new TestApp();
        var refusals = 0;
        var refusing = Key(1);
        refusing.Get<Button>().Refusal = () => refusals++;
        var deaf = Key(2);
        deaf.LocalPosition = new Vector3(200, 0, 0);
        Show(refusing, deaf);
        foreach (var button in Scene.FindAll<Button>())
            button.Interactable = false;

        app.Click(Screen.Centre);
        app.Click(Screen.Centre + new Vector2(200, 0));
        Assert.Equal((1, 0), (refusals, clicks.Count));
        // A disabled button without a refusal is not even found under the pointer.
        Assert.Null(Pointer.ButtonAt(Screen.Centre + new Vector2(200, 0)));

        refusing.Get<Button>().Interactable = true;
        app.Click(Screen.Centre);
        Assert.Equal(1, refusals);
        Assert.Equal([1], clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_hides_rows_outside_its_window()
    {
        using var app = new TestApp();
        // Ten rows of 100 make 1000, and the window shows 300, so the offset can go no further
        // than 700.
        var rows = new SceneObject("rows", Enumerable.Range(0, 10).Select(Key)).With(new Grid { CellSize = new(100) });
        var list = new SceneObject("list", rows) { Size = new(100, 300) }.Attach(new ScrollView { Content = rows });
        Show(list);
        app.Step();
        Assert.False(app.CanClick("key4"));

        // The drag begins on a key, which must not take it for a click; the range leaves some play
        // around the 140 dragged.
        app.Drag(Screen.Centre, Screen.Centre + new Vector2(0, 140));
        Assert.Empty(clicks);
        Assert.InRange(list.Offset, 120, 160);

        // Turns far past the end, and the two seconds let the list come to rest at its limit.
        app.App.Input.Wheel(-30);
        app.Run(seconds: 2);
        app.Click("key9");
        Assert.Equal(700, list.Offset);
        Assert.Equal([9], clicks);
    }

    [Fact]
    public void What_a_click_brings_up_under_a_resting_pointer_lights_up_only_once_the_pointer_moves()
    {
        using var app = new TestApp();
        var (opener, entry) = (Key(1), Key(2));
        entry.Active = false;
        // Both keys lie at the centre, so the swap puts the entry under a pointer that has not
        // moved.
        opener.Get<Button>().Click = Click.Do(() => (opener.Active, entry.Active) = (false, true));
        Show(opener, entry);

        app.Click(Screen.Centre);
        app.Step(30);
        Assert.False(entry.Get<Button>().IsHovered);

        app.App.Input.Move(Screen.Centre + Vector2.One);
        app.Step();
        Assert.True(entry.Get<Button>().IsHovered);
    }

    private static SceneObject Key(int index) =>
        new SceneObject($"key{index}") { Size = new(100) }.With(new Button { Click = index });

    private void Show(params SceneObject[] items) => Scene.Add(new SceneObject("canvas", items).With(new Canvas(), this));
}
