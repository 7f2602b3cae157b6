namespace CoinFrenzil.Game.Kit;

public static partial class Ui
{
    private static readonly XY ButtonSize = (240, 88);

    /// <summary>A button with words on it, in its child "Text".</summary>
    public static Button Button(string name, Wording words, Tone tone, XY at, Click click, XY? size = null)
    {
        var (width, height) = size ?? ButtonSize;
        return Image(name, ToneSprite("button", tone), at, (width, height))
            .Holding(Caption(words, x: 0, width - height * 0.5f, height))
            .Clickable(click);
    }

    /// <summary>A button with a picture, "im_icon", before its words: a price in gems, a video.</summary>
    public static Button IconButton(string name, string icon, Wording words, Tone tone, XY at, Click click, XY? size = null)
    {
        var (width, height) = size ?? ButtonSize;
        return Image(name, ToneSprite("button", tone), at, (width, height))
            .Holding(
                Icon("im_icon", icon, (height * 0.56f - width / 2, height * 0.04f), height * 0.66f),
                Caption(words, x: height * 0.33f, width - height * 1.16f, height))
            .Clickable(click);
    }

    /// <summary>A round, gold-rimmed button that carries a picture, "im_icon".</summary>
    public static Button RoundButton(string name, string icon, XY at, Click click, float side = 88, Tone tone = Tone.Lacquer) =>
        Icon(name, ToneSprite("round", tone), at, side)
            .Holding(Icon("im_icon", icon, (0, side * 0.03f), side * 0.72f))
            .Clickable(click);

    public static Button CloseButton(XY at, Click click, string name = "btn_close") =>
        Image(name, "Kit/close", at).Clickable(click);

    /// <summary>Gives a button made by <see cref="Button"/> or <see cref="IconButton"/> another colour.</summary>
    public static void SetTone(this Button button, Tone tone) =>
        button.Owner.Get<Image>().Sprite = Resources.Sprite(ToneSprite("button", tone));

    /// <summary>The words on a button made by <see cref="Button"/> or <see cref="IconButton"/>.</summary>
    public static Label Caption(this Button button) => button.Owner.Child("Text").Get<Label>();

    private static Label Caption(Wording words, float x, float width, float height) =>
        Label("Text", words, Look.Outlined.Sized(height * 0.39f), (x, height * 0.06f), (width, height * 0.62f));
}
