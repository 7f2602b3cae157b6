using CsCheck;

namespace CoinFrenzil.Platform.Tests.Interface;

public sealed class ClickGuardTests
{
    private const int Pause = (int)(ClickGuard.PauseSeconds * Time.FramesPerSecond);
    private const int Table = 0;
    private const int Key = 1;

    /// <summary>
    /// Taps come in bursts, some gaps well short of a pause and some well over it, and a popup shows by itself shortly
    /// after one of them, or at one of them on the playfield. It takes exactly the taps that follow a pause since it showed.
    /// </summary>
    [Fact]
    public void A_popup_that_shows_among_taps_takes_only_those_that_come_after_a_pause_since_it_showed()
    {
        var gap = Gen.OneOf(Gen.Int[6, Pause * 2 / 3], Gen.Int[Pause * 4 / 3, Pause * 2]);
        Gen.Select(gap.List[2, 14], Gen.Int[0, 13], Gen.Int[2, 5], Gen.Bool).Sample((gaps, showAfter, delay, byTap) =>
        {
            showAfter %= gaps.Count;
            using var app = new TestApp();
            var popup = Popup();
            popup.Active = false;
            var clicks = new Clicks();
            var table = Playfield(byTap ? () => popup.Active |= clicks.Count == showAfter + 1 : () => { });
            Show(clicks, table, popup);

            var expected = new List<int>();
            long? quietFrom = null;
            var isSeen = false;
            for (var tap = 0; tap < gaps.Count; tap++)
            {
                var pressAt = Time.Frame + 1;
                if (quietFrom is { } since)
                {
                    isSeen |= pressAt - since >= Pause;
                    expected.Add(isSeen ? Key : -1);
                    quietFrom = pressAt;
                }
                else
                    expected.Add(Table);

                app.Click(Screen.Centre);
                if (tap == showAfter)
                {
                    app.Step(byTap ? 0 : delay);
                    popup.Active = true;
                    quietFrom = Time.Frame;
                }
                app.Step(gaps[tap]);
            }

            Assert.Equal(expected.Where(index => index >= 0), clicks);
        }, iter: 60);
    }

    [Theory]
    [InlineData("key")]
    [InlineData("back key")]
    public void A_popup_that_a_key_opened_takes_a_click_after_its_first_moment(string opened)
    {
        const int Settle = (int)(ClickGuard.SettleSeconds * Time.FramesPerSecond);
        using var app = new TestApp();
        var popup = Popup();
        popup.Active = false;
        var clicks = new Clicks();
        var opener = new SceneObject("opener") { Size = new(100), LocalPosition = new Vector3(0, 300, 0) }
            .With(new Button { Click = Click.Do(() => popup.Active = true) });
        Show(clicks, opener, popup);

        if (opened == "key")
            app.Click(Screen.Centre + new Vector2(0, 300));
        else
        {
            app.PressBack();
            popup.Active = true;
        }
        app.Step(Settle / 2);
        app.Click(Screen.Centre);
        Assert.Empty(clicks);

        app.Step(Settle);
        app.Click(Screen.Centre);
        Assert.Equal([Key], clicks);
    }

    private static SceneObject Popup() =>
        new SceneObject("popup", new SceneObject("key") { Size = new(100) }.With(new Button { Click = Key }))
            .With(new Canvas { Order = 1 }, new ClickGuard());

    private static SceneObject Playfield(Action tapped) =>
        new SceneObject("table") { Size = Screen.Size }
            .With(new Button { Click = new Click(Table, tapped), IsFlat = true, IsPlayfield = true });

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
