/*
 * Tests the drawn diagnostics: the frame rate display, the lines of GuiHelper and the counter
 * overlay. Drawn passes a ListingPainter to the interface drawing, which notes each call as a line
 * of text with its screen corners, so a test compares lists instead of pixels. Each test adds its
 * objects to the scene of its own TestApp, which is disposed of afterwards.
 */
namespace CoinFrenzil.Game.Tests.Util;

public sealed class DiagnosticsTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_frame_rate_is_always_measured_and_drawn_only_on_request()
    {
        Scene.Add(new SceneObject("debug").With(new DebugTest(), new FpsShow()));
        app.Run(2.1);
        Assert.Empty(Drawn());

        // No frame runs between this switch and the drawing, so the 60.00 must come from measuring
        // done while nothing was shown.
        DebugTest.Instance.fpsShow = true;

        Assert.Equal(["60.00 50,1130 to 150,1230"], Drawn());
    }

    [Fact]
    public void Lines_turn_about_their_start_and_leave_the_next_drawing_straight()
    {
        var tile = new Sprite("tile", new Vector2(8), new EncodedPicture([]));
        Scene.Add(new SceneObject("sketch").With(new Sketch(() =>
        {
            GuiHelper.DrawLine(new(10, 20), new(10, 120), Color.White, thickness: 4);
            GuiHelper.DrawLine(new(110, 20), new(10, 20), Color.White, thickness: 4);
            // The line is 12 long and the tile 8 wide, so two tiles are laid, from 10 to 18 and 18
            // to 26, and the clip cuts the second at 22. Heights are listed from the bottom: y 20
            // appears as 1260.
            GuiHelper.DrawLine(new(10, 20), new(22, 20), tile, thickness: 4);
        })));

        Assert.Equal(
            [
                "box 8,1160 to 12,1260", "box 10,1258 to 110,1262",
                "clip 10,1258 to 22,1262", "tile 10,1254 to 18,1262", "tile 18,1254 to 26,1262", "unclip",
            ],
            Drawn());
    }

    [Fact]
    public void The_first_counter_overlay_stays_and_a_second_destroys_itself()
    {
        static SceneObject Overlay() =>
            Scene.Add(new SceneObject("log", new SceneObject("Log").With(new Label())).With(new logScript()));
        var first = Overlay();
        logScript.Init?.Collect(type: 2);
        // Type 2 raises the letters collected to 1, while losing type 4 must leave all four lost
        // counts at 0.
        logScript.Init?.Lost(type: 4);

        Assert.Equal((true, true), (first.SurvivesLoads, Overlay().IsDestroyed));
        app.Step();
        Assert.EndsWith(
            "==获得==\n金币：0\n收藏品：0\n字母：1\n道具币：0\n==失去==\n金币：0\n收藏品：0\n字母：0\n道具币：0",
            first.Child("Log").Get<Label>().Text);
    }

    private static List<string> Drawn()
    {
        var painter = new ListingPainter();
        InterfaceDrawing.Draw(painter);
        return painter.Lines;
    }

    /// <summary>
    /// Carries the drawing calls into the overlay pass, where Drawn's painter receives them.
    /// </summary>
    private sealed class Sketch(Action draw) : Overlay
    {
        protected override void OnOverlay() => draw();
    }

    /// <summary>Lists what is drawn, with the corners that it has on the screen.</summary>
    private sealed class ListingPainter : IPainter
    {
        /// <summary>
        /// Set by SetState and applied by Note to each area drawn until the next SetState.
        /// </summary>
        private Matrix3x2 placement;

        public List<string> Lines { get; } = [];

        public void SetState(Matrix3x2 toScreen, Shade shade) => placement = toScreen;

        public void DrawSprite(Sprite sprite, Rect area, SpriteStyle style) => Note(sprite.Name, area);

        public void DrawText(string text, Rect area, TextStyle style, Color color) => Note(text, area);

        public void DrawBox(Rect area, float cornerRadius, Color color) => Note("box", area);

        public void PushClip(Rect area, float cornerRadius) => Note("clip", area);

        public void PushSectorClip(Rect area, float turns) => Note("sector", area);

        public void PopClip() => Lines.Add("unclip");

        private void Note(string what, Rect area)
        {
            // A turn or a flip can swap the corners, so the smaller and larger coordinates are
            // sorted out again after the transform. Two opposite corners are enough for the
            // quarter and half turns drawn here.
            var (a, b) = (Vector2.Transform(area.Min, placement), Vector2.Transform(area.Max, placement));
            var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
            Lines.Add($"{what} {min.X:0},{min.Y:0} to {max.X:0},{max.Y:0}");
        }
    }
}
