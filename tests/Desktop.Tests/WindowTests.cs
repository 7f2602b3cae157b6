/*
 * Feeds hand-made SDL events to a TestApp and checks what the game makes of them: its pause and
 * quit state, and the Input values after a step. Deliver builds a new WindowEvents for every
 * event, so nothing that must last from one event to the next can rest in an instance of it. Input
 * is read after test.Step(), since events are gathered between frames. The letterbox test is plain
 * arithmetic and needs no app.
 */
using CoinFrenzil.Desktop.Gpu;
using SDL;
using static SDL.SDL_EventType;

namespace CoinFrenzil.Desktop.Tests;

public class WindowTests
{
    [Theory]
    [InlineData(1920, 640, 780, 0)]
    [InlineData(360, 1000, 0, 180)]
    public void The_screen_is_centred_between_bars_and_clicks_follow_it(int width, int height, int left, int bottom)
    {
        // At 1920 by 640, the 360 wide area leaves 1560 columns, so 780 lie to its left; at 360 by
        // 1000, 360 rows are left over, 180 below.
        var area = PixelArea.Letterbox(width, height);

        Assert.Equal(new PixelArea(left, bottom, 360, 640), area);
        Assert.Equal(new Vector2(180, 640), area.ToScreen(new Vector2(left + 90, bottom + 320)));
    }

    [Fact]
    public void Minimising_pauses_and_losing_the_focus_does_not()
    {
        using var test = new TestApp();

        // One app takes all five events, so the order counts: restoring and maximising each have
        // to end the pause begun by the minimising before them.
        Assert.False(PausedAfter(SDL_EVENT_WINDOW_FOCUS_LOST));
        Assert.True(PausedAfter(SDL_EVENT_WINDOW_MINIMIZED));
        Assert.False(PausedAfter(SDL_EVENT_WINDOW_RESTORED));
        Assert.True(PausedAfter(SDL_EVENT_WINDOW_MINIMIZED));
        Assert.False(PausedAfter(SDL_EVENT_WINDOW_MAXIMIZED));

        Deliver(test, new SDL_Event { type = (uint)SDL_EVENT_WINDOW_CLOSE_REQUESTED });
        Assert.True(test.App.HasQuit);

        bool PausedAfter(SDL_EventType type)
        {
            Deliver(test, new SDL_Event { type = (uint)type });
            return test.App.IsPaused;
        }
    }

    [Theory]
    [InlineData(SDLButton.SDL_BUTTON_LEFT, true)]
    [InlineData(SDLButton.SDL_BUTTON_RIGHT, false)]
    public void A_left_click_between_two_frames_arrives_as_a_press_and_a_release(SDLButton button, bool arrives)
    {
        using var test = new TestApp();
        // Both events come before the first step, yet the press must show in one frame and the
        // release in the next. Deliver's doubling turns (30, 40) into (60, 80).
        foreach (var type in new[] { SDL_EVENT_MOUSE_BUTTON_DOWN, SDL_EVENT_MOUSE_BUTTON_UP })
            Deliver(test, new SDL_Event { button = new() { type = type, button = (byte)button, x = 30, y = 40 } });

        test.Step();
        Assert.Equal(arrives, Input.PointerPressed && Input.Pointer == new Vector2(60, 80));
        test.Step();
        Assert.Equal(arrives, Input.PointerReleased);
    }

    [Fact]
    public void The_wheels_notches_add_up_and_keep_their_direction()
    {
        using var test = new TestApp();
        foreach (var notches in new[] { -1, -2 })
            Deliver(test, new SDL_Event { wheel = new() { type = SDL_EVENT_MOUSE_WHEEL, x = 5, y = notches } });

        test.Step();
        Assert.Equal(-3, Input.Wheel);
    }

    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, 1)]
    [InlineData(SDL_Keycode.SDLK_SPACE, 0)]
    public void Escape_goes_back_once_however_long_it_is_held(SDL_Keycode key, int backs)
    {
        using var test = new TestApp();
        // The predicate does the work: Count delivers each event, runs a frame and counts those
        // that report a release. The second key down stands for a key repeat.
        var heard = new[] { SDL_EVENT_KEY_DOWN, SDL_EVENT_KEY_DOWN, SDL_EVENT_KEY_UP }.Count(type =>
        {
            Deliver(test, new SDL_Event { key = new() { type = type, key = key } });
            test.Step();
            return Input.BackReleased;
        });

        Assert.Equal(backs, heard);
    }

    private static void Deliver(TestApp test, SDL_Event happening) =>
        new WindowEvents(test.App, point => point * 2).Deliver(happening);
}
