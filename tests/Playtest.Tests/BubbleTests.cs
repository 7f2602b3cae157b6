using CoinFrenzil.Desktop.Drawing2D;
using CoinFrenzil.Platform.Interface;

namespace CoinFrenzil.Playtest.Tests;

/// <summary>
/// Every bubble on every screen of the gallery, as it is drawn, with the faces that draw its texts: it is the only one, nothing is drawn over it, and it covers
/// neither what it speaks of nor any text beneath it that is not dimmed by a popup. Words unread on the scenery, such as the
/// table's name, are a part of the picture, and those on a control, such as a count on a toy, a part of the control.
/// </summary>
public sealed class BubbleTests
{
    /// <summary>What the estimate of a text's letters may lose under a bubble's rounded corner.</summary>
    private const float Grazes = 60;

    public BubbleTests() => FaceWidths.Use();

    public static TheoryData<string> Languages => ["English", "Chinese", "Traditional", "Japanese"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_bubble_covers_what_is_read_or_what_it_speaks_of(string language)
    {
        List<string> faults = [];
        foreach (var shot in Shot.All)
        {
            var options = new TestOptions { Device = new() { Language = LanguageOf(language) } };
            foreach (var moment in shot.Play(options, language))
                faults.AddRange(FaultsIn().Select(fault => $"{moment}: {fault}"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static SystemLanguage LanguageOf(string language) => language switch
    {
        "Chinese" => SystemLanguage.ChineseSimplified,
        "Traditional" => SystemLanguage.ChineseTraditional,
        "Japanese" => SystemLanguage.Japanese,
        _ => SystemLanguage.English,
    };

    private static IEnumerable<string> FaultsIn()
    {
        var unread = Scene.FindAll<Label>()
            .Where(label => label.IsRunning && label.Owner.FindAbove<Button>() is null && label.Owner.FindAbove<Canvas>() is { Order: < Layer.Hud })
            .Select(label => label.Text).ToHashSet();
        var read = Scene.FindAll<Label>()
            .Where(label => label.IsRunning && label.Owner.FindAbove<Button>() is null && label.Owner.FindAbove<Canvas>() is { Order: >= Layer.Hud })
            .Select(label => label.Text).ToHashSet();
        unread.ExceptWith(read);
        unread.UnionWith(Scene.FindAll<Label>().Where(label => label.IsRunning && label.Owner.FindAbove<Button>() is not null)
            .Select(label => label.Text).Except(read));
        var drawn = new ListingPainter(unread);
        InterfaceDrawing.Draw(drawn);
        var bubbles = drawn.Bubbles();
        if (bubbles.Count > 1)
            yield return $"{bubbles.Count} bubbles at once: {string.Join(", ", bubbles.Select(bubble => $"\"{bubble.Words}\""))}";

        foreach (var bubble in bubbles)
        {
            foreach (var text in drawn.TextsBeneath(bubble).Where(text => SpeechBubble.Overlap(text.Area, bubble.Area) > Grazes))
                yield return $"\"{bubble.Words}\" covers \"{text.What}\"";
            foreach (var over in drawn.DrawnOver(bubble))
                yield return $"\"{over}\" is drawn over \"{bubble.Words}\"";
        }

        foreach (var speech in Scene.FindAll<SpeechBubble>())
        {
            if (speech.IsRunning && speech.Subject is { } subject && bubbles.Any(bubble => Vector2.Distance(bubble.Area.Centre, speech.Area.Centre) < 2)
                && SpeechBubble.Overlap(speech.Area, subject) > Grazes)
                yield return $"\"{speech.Owner.Path}\" covers what it speaks of";
        }
    }

    private readonly record struct Drawn(int Index, string What, Rect Area, bool IsText, bool IsDim);

    private readonly record struct Bubble(int Body, int Tail, Rect Area, string Words);

    /// <summary>Lists what is drawn, in order, with its rectangle on the screen; for a text, that of its letters.</summary>
    private sealed class ListingPainter(HashSet<string> unread) : IPainter
    {
        private readonly List<Drawn> items = [];
        private Matrix3x2 placement;

        public void SetState(Matrix3x2 toScreen, Shade shade) => placement = toScreen;

        public void DrawSprite(Sprite sprite, Rect area, SpriteStyle style) => Note(sprite.Path, area, isText: false);

        public void DrawText(string text, Rect area, TextStyle style, Color color) =>
            Note(text, TextInk.Of(text, area, style), isText: true);

        public void DrawBox(Rect area, float cornerRadius, Color color) =>
            items.Add(new Drawn(items.Count, "box", OnScreen(area), false, color == Palette.Dim));

        public void PushClip(Rect area, float cornerRadius) { }

        public void PushSectorClip(Rect area, float turns) { }

        public void PopClip() { }

        /// <summary>The bubbles that no popup has dimmed since.</summary>
        public List<Bubble> Bubbles()
        {
            List<Bubble> bubbles = [];
            foreach (var body in items.Where(item => item.What.EndsWith("Kit/bubble", StringComparison.Ordinal)))
            {
                var tail = items.FindIndex(body.Index, item => item.What.EndsWith("Kit/bubble_tail", StringComparison.Ordinal));
                var words = string.Join(" ", items[body.Index..tail].Where(item => item.IsText).Select(item => item.What));
                if (!items.Skip(tail).Any(item => item.IsDim))
                    bubbles.Add(new Bubble(body.Index, tail, body.Area, words.Replace("\n", " ")));
            }
            return bubbles;
        }

        public IEnumerable<Drawn> TextsBeneath(Bubble bubble)
        {
            var dim = items.FindLastIndex(bubble.Body, item => item.IsDim);
            return items[(dim + 1)..bubble.Body].Where(item => item.IsText && !unread.Contains(item.What));
        }

        /// <summary>What is drawn after the bubble over its body, but for other bubbles, which are a fault of their own.</summary>
        public IEnumerable<string> DrawnOver(Bubble bubble) =>
            from item in items.Skip(bubble.Tail + 1)
            where !item.What.Contains("Kit/bubble", StringComparison.Ordinal) && SpeechBubble.Overlap(item.Area, bubble.Area) > Grazes
            select item.What;

        private void Note(string what, Rect area, bool isText) => items.Add(new Drawn(items.Count, what, OnScreen(area), isText, false));

        private Rect OnScreen(Rect area)
        {
            var (a, b) = (Vector2.Transform(area.Min, placement), Vector2.Transform(area.Max, placement));
            return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
        }
    }
}
