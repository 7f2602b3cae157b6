using CoinFrenzil.Desktop.Drawing2D;
using CoinFrenzil.Platform.Interface;

namespace CoinFrenzil.Playtest.Tests;

/// <summary>
/// Every bubble on every screen of the gallery, as it is drawn, with the faces that draw its texts: it is the only one, nothing
/// is drawn over it, and it covers neither what it speaks of nor any text beneath it that is not dimmed by a popup, nor on a
/// panel the plate that a text stands on, nor what the table in sight shows of the play. Other words on the scenery, such as the
/// pay table's sign, are a part of the picture, and those on a control, such as a button's label, a part of the control, but for
/// a count, such as the gems on their counter, which is read.
/// </summary>
public sealed class BubbleTests
{
    /// <summary>What the estimate of a text's letters may lose under a bubble's rounded corner.</summary>
    private const float Grazes = 60;

    private static readonly Vector2 SpiderFromGrip = new(0, 80);
    private static readonly Vector2 SpiderSize = new(230, 200);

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
                faults.AddRange(FaultsIn(Crowded.GetValueOrDefault(moment)?.Invoke()).Select(fault => $"{moment}: {fault}"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Where no place beside the subject is clear of every text, as beside a toy in the top row of the packed skill list, where
    /// the panel's line lies above the card and the next card's lines below: the part of the screen in which the bubble still
    /// covers nothing read, which is the card that it speaks of.
    /// </summary>
    private static readonly Dictionary<string, Func<Rect>> Crowded = new()
    {
        ["hint-toy-hints-later"] = () => SpeechBubble.OnScreen(Speaking().Owner.Parent!),
        ["hint-toy-hints-later-below"] = () => SpeechBubble.OnScreen(Speaking().Owner.Parent!),
    };

    /// <summary>
    /// What the bubble at each of these moments speaks of or must leave in sight, beyond the texts that every bubble leaves
    /// clear: a panel's own lines, what it names as a whole, and what the step before asked the player to click.
    /// </summary>
    private static readonly Dictionary<string, Func<IEnumerable<(string What, Rect? Area)>>> Explained = new()
    {
        ["skill-first-toy"] = () => [Part(SkillPanel.Instance!.Owner, "bg/lb_hint"), .. LitStars(), .. Medals()],
        ["suit-panel-tip"] = () => CardParts(Scene.FindAll<SuitCard>().First(card => card.Tips.IsShown).Owner, "lb_desc", "needs"),
        ["hint-suit-hints-locked"] = () => CardParts(Speaking().Owner.Parent!, "lb_desc", "needs"),
        ["hint-toy-hints-later"] = () =>
            [.. CardParts(Speaking().Owner.Parent!, "toys/im_toy0", "toys/im_toy1"), Ink(Speaking().Owner.Parent!, "lb_name"), Ink(Speaking().Owner.Parent!, "lb_desc")],
        ["hint-toy-hints-later-below"] = () =>
            [Part(Speaking().Owner.Parent!, "toys/im_toy0"), Ink(Speaking().Owner.Parent!, "lb_name"), Ink(Speaking().Owner.Parent!, "lb_desc")],
        ["hint-toy-hints-locked"] = () =>
            CardParts(Speaking().Owner.Parent!, "im_limit/im_plate/im_lock", "toys/im_toy0", "toys/im_toy1", "toys/im_toy2", "toys/im_toy3"),
        ["hint-hints-festival"] = () => Enumerable.Range(0, FestivalScript.Count).Select(tile => Found($"puzzle{tile}")),
        ["hint-spider-hints-nothing-there"] = () => [("the spider", Spider())],
        ["hint-count-hints-fewest"] = () => [Confirm()],
        ["hint-hints-level"] = () => [Found("go_Level/im_level"), Found("go_Diamond/im_gem"), Ink("go_Diamond/btn_gems/lb_count")],
        ["progress-reached-quest-step-and-goal"] = () => [Found("go_Level/im_level"), Found("btn_DailyQuest/mask/item")],
        ["hint-spider-hints-toy-first"] = () => [("the toy", Toy())],
        ["prop-guide-2-spider-coin"] = () => [("where the step before asked for a click", SpeechBubble.OnScreen(Scene.Find("btn_Touch/im_taphere")!))],
        ["prop-guide-4-toy"] = () => [("the spider", Spider())],
    };

    /// <summary>What the tail of the bubble at each of these moments points at.</summary>
    private static readonly Dictionary<string, Func<(string What, Rect? Area)>> PointedAt = new()
    {
        ["hint-toy-hints-later"] = () => Part(Speaking().Owner.Parent!, "toys/btn_toy3"),
        ["hint-hints-level"] = () => Found("go_Level/im_bar/lb_exp"),
        ["hint-spider-hints-toy-first"] = () => ("the toy", Toy()),
        ["hint-toy-hints-later-below"] = () => Part(Speaking().Owner.Parent!, "toys/btn_toy2"),
        ["prop-guide-4-toy"] = () => ("the toy", Toy()),
    };

    /// <summary>Where the guide's arrow stands over a toy, clear of it.</summary>
    private static readonly HashSet<string> ArrowOverToy = ["hint-spider-hints-toy-first", "prop-guide-4-toy"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_bubble_leaves_in_sight_what_it_explains_and_points_at_what_it_speaks_of(string language)
    {
        List<string> faults = [];
        var moments = Explained.Keys.Concat(PointedAt.Keys).Concat(ArrowOverToy).ToHashSet();
        foreach (var shot in Shot.All.Where(shot => moments.Any(moment => moment.StartsWith(shot.Name, StringComparison.Ordinal))))
        {
            var options = new TestOptions { Device = new() { Language = LanguageOf(language) } };
            foreach (var moment in shot.Play(options, language).Where(moments.Contains))
                faults.AddRange(FaultsOf(moment).Select(fault => $"{moment}: {fault}"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static IEnumerable<string> FaultsOf(string moment)
    {
        var shown = Scene.FindAll<SpeechBubble>()
            .Where(bubble => bubble.IsRunning && bubble.Owner.IsShown && bubble.Owner.Get<CanvasGroup>().Alpha > 0).ToList();
        if (shown is not [var bubble])
        {
            yield return $"{shown.Count} bubbles show";
            yield break;
        }

        foreach (var (what, area) in Explained.GetValueOrDefault(moment)?.Invoke() ?? [])
        {
            if (area is not { } seen)
                yield return $"{what} is hidden";
            else if (SpeechBubble.Overlap(bubble.Area, seen) > Grazes)
                yield return $"\"{bubble.Owner.Path}\" covers {what}";
        }
        if (PointedAt.GetValueOrDefault(moment)?.Invoke() is var (subject, at) && at is { } target)
        {
            if (!IsMostlyIn(bubble.Subject, target))
                yield return $"\"{bubble.Owner.Path}\" speaks of more or less than {subject}";
            if (!IsOn(bubble.Owner.Position.AsVector2(), target))
                yield return $"the tail of \"{bubble.Owner.Path}\" points elsewhere than at {subject}";
        }
        if (ArrowOverToy.Contains(moment))
        {
            foreach (var arrow in Scene.FindAll<ArrowScript>().Where(arrow => arrow.Owner.IsShown))
            {
                foreach (var toy in Toys().Where(toy => SpeechBubble.Overlap(SpeechBubble.OnScreen(arrow.Owner.Child("im_arrow")), toy.Area) > Grazes))
                    yield return $"the arrow lies over {toy.Name}";
                // Nothing, such as the spider that waits above, hides what the arrow says.
                var drawn = new ListingPainter([]);
                InterfaceDrawing.Draw(drawn);
                foreach (var words in arrow.Owner.Children.Select(part => part.FindComponent<Label>()).OfType<Label>().Where(label => label.Owner.IsShown))
                {
                    foreach (var over in drawn.DrawnOver(words.Text).Distinct())
                        yield return $"\"{over}\" is drawn over \"{words.Text}\"";
                }
            }
        }
    }

    /// <summary>Whether what a bubble points at holds the most of a target.</summary>
    private static bool IsMostlyIn(Rect? pointed, Rect target) =>
        pointed is { } area && SpeechBubble.Overlap(area, target) >= target.Size.X * target.Size.Y / 2;

    /// <summary>Whether the tip of a tail touches a target, as it stands at the edge of what it points at.</summary>
    private static bool IsOn(Vector2 tip, Rect target) =>
        tip.X >= target.Min.X - 2 && tip.X <= target.Max.X + 2 && tip.Y >= target.Min.Y - 2 && tip.Y <= target.Max.Y + 2;

    /// <summary>The button that takes the count.</summary>
    private static (string, Rect?) Confirm()
    {
        var panel = Scene.FindAll<ModifyCountPanel>().First(panel => panel.IsRunning);
        var shown = panel.btn_Ok.Owner.IsShown ? panel.btn_Ok : panel.btn_Sell;
        return (shown.Owner.Path, SpeechBubble.OnScreen(shown.Owner));
    }

    /// <summary>The hint that shows, and its card.</summary>
    private static Hint Speaking() => Scene.FindAll<Hint>().First(hint => hint.Owner.IsShown);

    private static IEnumerable<(string, Rect?)> CardParts(SceneObject card, params string[] paths) => paths.Select(path => Part(card, path));

    /// <summary>The stars that the toy has lit.</summary>
    private static IEnumerable<(string, Rect?)> LitStars() =>
        from card in SkillPanel.Instance!.SkillItemList
        from star in card.StarList
        where star.Sprite == card.StarSprite
        select (star.Owner.Path, (Rect?)SpeechBubble.OnScreen(star.Owner));

    /// <summary>The medals of the skills in sight, which picture each skill.</summary>
    private static IEnumerable<(string, Rect?)> Medals() =>
        from card in SkillPanel.Instance!.SkillItemList
        let medal = card.Owner.Child("im_medal")
        let area = SpeechBubble.OnScreen(medal)
        where SpeechBubble.Overlap(area, SpeechBubble.OnScreen(SkillPanel.Instance.ScrollView.Owner)) > 0
        select (medal.Path, (Rect?)area);

    private static (string, Rect?) Found(string path) => (path, Scene.Find(path) is { IsShown: true } part ? SpeechBubble.OnScreen(part) : null);

    /// <summary>The letters of a label, such as a count on a control, which are read though the control is not.</summary>
    private static (string, Rect?) Ink(string path) => (path, InkOf(Scene.Find(path)));

    private static (string, Rect?) Ink(SceneObject above, string path) => (path, InkOf(above.Find(path)));

    private static Rect? InkOf(SceneObject? part) =>
        part is { IsShown: true } && part.FindComponent<Label>() is { } label
            ? SpeechBubble.OnScreen(part, TextInk.Of(label.Text, Rect.Of(part), label.Style)) : null;

    private static (string, Rect?) Part(SceneObject above, string path) =>
        (path, above.Find(path) is { IsShown: true } part ? SpeechBubble.OnScreen(part) : null);

    /// <summary>The guide's toy on the table, as it is drawn on the screen.</summary>
    private static Rect? Toy() => Toys().Select(toy => (Rect?)toy.Area).FirstOrDefault();

    /// <summary>The toys on the table, each as it is drawn on the screen.</summary>
    private static IEnumerable<(string Name, Rect Area)> Toys() =>
        from piece in Scene.Roots.SelectMany(root => root.Tree())
        where piece.Name.Contains(PieceName.Favo) && piece.FindComponent<Body>() is not null
        select (piece.Name, ArrowScript.ToyOnScreen(piece));

    /// <summary>The spider's body and legs on the screen.</summary>
    private static Rect Spider() =>
        Rect.Around(Camera.Main!.WorldToScreen(GardenScene.Current.SpiderModel.Grip.Position) + SpiderFromGrip, SpiderSize);

    private static SystemLanguage LanguageOf(string language) => language switch
    {
        "Chinese" => SystemLanguage.ChineseSimplified,
        "Traditional" => SystemLanguage.ChineseTraditional,
        "Japanese" => SystemLanguage.Japanese,
        _ => SystemLanguage.English,
    };

    /// <param name="within">Where the bubble must cover nothing read, if not the whole screen.</param>
    private static IEnumerable<string> FaultsIn(Rect? within)
    {
        // A text is read on the interface, and on a control only if it is a count, as the gems on their counter are.
        var labels = Scene.FindAll<Label>().Where(label => label.IsRunning).ToList();
        var readTexts = labels.Where(IsRead).Select(label => label.Text).ToHashSet();
        var unread = labels.Where(label => !IsRead(label)).Select(label => label.Text).Except(readTexts).ToHashSet();
        // The plate that a name or a count stands on on a panel is read with it.
        var plates = Scene.FindAll<Image>().Where(image => image.IsRunning && image.Owner.IsShown && SpeechBubble.WeightOf(image) > 0 && SpeechBubble.IsPlate(image))
            .Select(image => (image.Sprite!.Path, SpeechBubble.OnScreen(image.Owner))).ToList();
        var drawn = new ListingPainter(unread, plates);
        InterfaceDrawing.Draw(drawn);
        var bubbles = drawn.Bubbles();
        if (bubbles.Count > 1)
            yield return $"{bubbles.Count} bubbles at once: {string.Join(", ", bubbles.Select(bubble => $"\"{bubble.Words}\""))}";

        foreach (var bubble in bubbles)
        {
            foreach (var read in drawn.ReadBeneath(bubble).Where(read => SpeechBubble.Overlap(read.Area, bubble.Area) > Grazes))
            {
                if (within is not { } part || SpeechBubble.Overlap(read.Area, part) > 0)
                    yield return $"\"{bubble.Words}\" covers \"{read.What}\"";
            }
            foreach (var (what, area) in drawn.IsTableInSight(bubble) ? ReadOnTable(drawn) : [])
            {
                if (SpeechBubble.Overlap(area, bubble.Area) > Grazes && (within is not { } part || SpeechBubble.Overlap(area, part) > 0))
                    yield return $"\"{bubble.Words}\" covers {what}";
            }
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

    /// <summary>
    /// What the table shows of the play, as it is drawn: the letters on the gate, which light up as they are won, the lamps that
    /// count the spins to come, and the slot box that coins must fall into.
    /// </summary>
    private static IEnumerable<(string What, Rect Area)> ReadOnTable(ListingPainter drawn)
    {
        if (Scene.Find("zimu") is { IsShown: true } board)
        {
            yield return ("the letters on the gate", board.FindAll<Label>().Where(letter => letter.Owner.IsShown)
                .Select(letter => SpeechBubble.OnScreen(letter.Owner, TextInk.Of(letter.Text, Rect.Of(letter.Owner), letter.Style)))
                .Aggregate(SpeechBubble.Union));
        }
        foreach (var lamps in drawn.Sprites("Slots/lamp_rail"))
            yield return ("the lamps", lamps);
        if (Scene.Find("slot") is { IsShown: true } box)
            yield return ("the slot box", ArrowScript.ToyOnScreen(box));
    }

    private static bool IsRead(Label label) =>
        label.Owner.FindAbove<Canvas>() is { Order: >= Layer.Hud } && (label.Owner.FindAbove<Button>() is null || SpeechBubble.IsCount(label.Text));

    private readonly record struct Drawn(int Index, string What, Rect Area, bool IsText, bool IsDim, bool IsPlate = false);

    private readonly record struct Bubble(int Body, int Tail, Rect Area, string Words);

    /// <summary>Lists what is drawn, in order, with its rectangle on the screen; for a text, that of its letters.</summary>
    private sealed class ListingPainter(HashSet<string> unread, List<(string Path, Rect Area)>? plates = null) : IPainter
    {
        private readonly List<Drawn> items = [];
        private Matrix3x2 placement;

        public void SetState(Matrix3x2 toScreen, Shade shade) => placement = toScreen;

        public void DrawSprite(Sprite sprite, Rect area, SpriteStyle style)
        {
            var onScreen = OnScreen(area);
            var isPlate = plates?.Any(plate => plate.Path == sprite.Path && Vector2.Distance(plate.Area.Min, onScreen.Min) < 2
                && Vector2.Distance(plate.Area.Max, onScreen.Max) < 2) == true;
            items.Add(new Drawn(items.Count, sprite.Path, onScreen, false, false, isPlate));
        }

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

        /// <summary>Whether the table lies in sight beneath a bubble, undimmed by a popup.</summary>
        public bool IsTableInSight(Bubble bubble) => !items[..bubble.Body].Any(item => item.IsDim);

        public IEnumerable<Rect> Sprites(string path) =>
            items.Where(item => !item.IsText && item.What.EndsWith(path, StringComparison.Ordinal)).Select(item => item.Area);

        /// <summary>The texts that are read beneath a bubble, and the plates they stand on, since the last popup dimmed them.</summary>
        public IEnumerable<Drawn> ReadBeneath(Bubble bubble)
        {
            var dim = items.FindLastIndex(bubble.Body, item => item.IsDim);
            return items[(dim + 1)..bubble.Body].Where(item => (item.IsText && !unread.Contains(item.What)) || item.IsPlate);
        }

        /// <summary>What is drawn after the bubble over its body, but for other bubbles, which are a fault of their own.</summary>
        public IEnumerable<string> DrawnOver(Bubble bubble) =>
            from item in items.Skip(bubble.Tail + 1)
            where !item.What.Contains("Kit/bubble", StringComparison.Ordinal) && SpeechBubble.Overlap(item.Area, bubble.Area) > Grazes
            select item.What;

        /// <summary>What is drawn after a text over its letters, as a figure that walks over a label would be.</summary>
        public IEnumerable<string> DrawnOver(string text) =>
            from shown in items.Where(item => item.IsText && item.What == text)
            from item in items.Skip(shown.Index + 1)
            where !item.IsText && SpeechBubble.Overlap(item.Area, shown.Area) > Grazes
            select item.What;

        private void Note(string what, Rect area, bool isText) => items.Add(new Drawn(items.Count, what, OnScreen(area), isText, false));

        private Rect OnScreen(Rect area)
        {
            var (a, b) = (Vector2.Transform(area.Min, placement), Vector2.Transform(area.Max, placement));
            return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
        }
    }
}
