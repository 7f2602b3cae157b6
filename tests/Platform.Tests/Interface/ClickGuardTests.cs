/*
 * Plays streams of taps through the app's input at a popup guarded by a ClickGuard, and checks
 * which of them reach the key on it. Show puts a table, the popup and sometimes an opener on one
 * canvas together with a Clicks component, which records the index of a clicked button; the opener
 * runs an action instead and leaves no index. Time is counted in frames: the guard's seconds are
 * turned into frames, and Press itself uses up two of them. A popup is built active, so a test
 * switches it off before Show and on again when it is to appear.
 */
using CsCheck;

namespace CoinFrenzil.Platform.Tests.Interface;

public sealed class ClickGuardTests
{
    /// <summary>
    /// The cast drops any fraction of a frame, so this is the last whole frame not beyond the
    /// guard's own limit.
    /// </summary>
    private const int Pause = (int)(ClickGuard.PauseSeconds * Time.FramesPerSecond);
    private const int Settle = (int)(ClickGuard.SettleSeconds * Time.FramesPerSecond);
    private const int Table = 0;
    private const int Key = 1;

    private static readonly Vector2 Spot = Screen.Centre;

    /// <summary>
    /// Taps come 0.3 to 2 seconds apart, first wherever on the table or all at one spot, and a popup shows among them, by itself
    /// or at a tap on a button at that spot; from then on they fall at the spot, where its key lies. A key that spends is never
    /// pressed. Another is pressed only after a pause of at least the least one since the popup showed, and surely at the
    /// first press after a pause half again as long as the longest of the last gaps.
    /// </summary>
    [Fact]
    public void Taps_that_do_not_look_up_answer_nothing_until_their_player_pauses_and_never_spend()
    {
        // Gaps are in frames, and multiplying before dividing keeps the whole-number result exact:
        // at 60 frames a second this is 18 to 120.
        var gap = Gen.Int[Time.FramesPerSecond * 3 / 10, Time.FramesPerSecond * 2];
        var point = Gen.Select(Gen.Float[20, Screen.Width - 20], Gen.Float[20, Screen.Height - 20], (x, y) => new Vector2(x, y));
        Gen.Select(gap.List[4, 16], point.List[16], Gen.Int[1, 6], Gen.Int[0, 30], Gen.Bool, Gen.Bool, Gen.Bool)
            .Sample((gaps, points, showAfter, delay, isMoving, byTap, spends) =>
        {
            // Keeps at least one tap after the popup: with 4 gaps a drawn 5 becomes 5 % 3 = 2, and
            // tap 3 still follows.
            showAfter %= gaps.Count - 1;
            using var app = new TestApp();
            var popup = Popup(spends);
            popup.Active = false;
            var clicks = new Clicks();
            var opener = Opener(() => popup.Active = true);
            opener.Owner.Active = false;
            Show(clicks, Playfield(), opener.Owner, popup);

            var pressedAt = new List<long>();
            long? shownAt = null;
            var mayAnswer = false;
            for (var tap = 0; tap < gaps.Count; tap++)
            {
                // The tap that may open the popup has to fall on the opener, so it goes to the
                // spot even when the others wander.
                var at = isMoving && tap != showAfter ? points[tap] : Spot;
                // Input is handled in the next step, so the press belongs to the frame after the
                // current one.
                var pressAt = Time.Frame + 1;

                // Once the player has paused, the popup may answer; it must answer a press that comes after a pause itself.
                var mustAnswer = false;
                if (shownAt is { } shown)
                {
                    // Counts from the later of the popup's showing and the last press; a press is
                    // on record by then, as shownAt is set after a tap.
                    var quiet = pressAt - Math.Max(shown, pressedAt[^1]);
                    // Takes up to three gaps between the latest presses. Presses at 10, 40 and 100
                    // give 60 and 30, so the longest is 60 and an answer is due after 90 quiet
                    // frames; a single press gives no gap and counts as 0.
                    var longest = Enumerable.Range(1, Math.Min(3, pressedAt.Count - 1))
                        .Select(back => pressedAt[^back] - pressedAt[^(back + 1)]).DefaultIfEmpty(0).Max();
                    // Once allowed, an answer stays allowed for the rest of the stream, while the
                    // duty to answer is worked out anew for each tap.
                    mayAnswer |= quiet >= Pause && pressAt - shown >= Settle;
                    mustAnswer = quiet >= Pause && quiet * 2 >= longest * 3 && pressAt - shown >= Settle;
                }
                opener.Owner.Active = byTap && tap == showAfter;
                var before = clicks.Count(index => index == Key);
                Press(app, at);
                pressedAt.Add(pressAt);
                var answered = clicks.Count(index => index == Key) > before;

                Assert.False(answered && (spends || !mayAnswer), $"The key took tap {tap}.");
                Assert.True(answered || spends || !mustAnswer || at != Spot, $"The key missed tap {tap} after a pause.");
                if (tap == showAfter && shownAt is null)
                {
                    app.Step(byTap ? 0 : delay);
                    popup.Active = true;
                    shownAt = Time.Frame;
                }
                // The next press comes two frames later than the gap says, because Press has
                // stepped those already.
                app.Step(gaps[tap]);
            }
        }, iter: 80);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_player_who_moves_to_the_key_is_answered_at_the_first_click(bool byTap, bool spends)
    {
        using var app = new TestApp();
        var popup = Popup(spends);
        popup.Active = false;
        var clicks = new Clicks();
        var opener = Opener(() => popup.Active = true);
        opener.Owner.Active = byTap;
        Show(clicks, Playfield(), opener.Owner, popup);

        Press(app, Spot);
        popup.Active = true;
        app.Step(Settle);
        // Going 80 sideways leaves the key, which reaches 50 from its centre, so the pointer
        // visibly travels before it comes back to press.
        app.App.Input.Move(Spot + new Vector2(80, 40));
        app.Step();
        Press(app, Spot);

        Assert.Equal(Key, clicks.Last());
    }

    [Fact]
    public void A_press_that_is_not_aimed_is_owned_up_to_once_in_each_stream()
    {
        using var app = new TestApp();
        var absorbed = 0;
        var popup = Popup(spends: true, () => absorbed++);
        popup.Active = false;
        Show(new Clicks(), Playfield(), popup);
        Press(app, Spot);
        popup.Active = true;

        for (var tap = 0; tap < 6; tap++)
        {
            // With Press's own two frames the taps come 32 frames apart, which must read as one
            // stream and be reported once.
            Press(app, Spot);
            app.Step(30);
        }
        Assert.Equal(1, absorbed);

        // Twice the pause ends the stream, so the next absorbed press is reported again.
        app.Step(Pause * 2);
        Press(app, Spot);
        Assert.Equal(2, absorbed);
    }

    private static void Press(TestApp app, Vector2 at)
    {
        app.App.Input.Press(at);
        app.App.Input.Release(at);
        app.Step(2);
    }

    /// <summary>
    /// The popup has a canvas of its own inside the one that Show builds, yet the key's index must
    /// still reach the Clicks on the outer canvas.
    /// </summary>
    private static SceneObject Popup(bool spends, Action? absorbed = null) =>
        new SceneObject("popup", new SceneObject("key") { Size = new(100) }.With(new Button { Click = Key, Commits = spends }))
            .With(new Canvas { Order = 1 }, new ClickGuard { Absorbed = _ => absorbed?.Invoke() });

    private static Button Opener(Action open) =>
        new SceneObject("opener") { Size = new(100) }.Attach(new Button { Click = Click.Do(open) });

    /// <summary>
    /// Fills the screen, so a tap that misses the opener and the popup still lands on a button.
    /// </summary>
    private static SceneObject Playfield() =>
        new SceneObject("table") { Size = Screen.Size }
            .With(new Button { Click = Table, IsFlat = true, IsPlayfield = true });

    private static void Show(Clicks clicks, params SceneObject[] items) =>
        Scene.Add(new SceneObject("canvas", items).With(new Canvas(), clicks));

    private sealed class Clicks : Component, IClickReceiver, IEnumerable<int>
    {
        private readonly List<int> indices = [];

        public int Count => indices.Count;

        public void OnClick(int index) => indices.Add(index);

        public IEnumerator<int> GetEnumerator() => indices.GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
