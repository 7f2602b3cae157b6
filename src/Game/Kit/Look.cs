namespace CoinFrenzil.Game.Kit;

/// <summary>One of the game's few ways of setting text: <c>Look.Body.Sized(24).Left</c>.</summary>
public readonly record struct Look(TextStyle Style, Color Color)
{
    private static readonly Font Heavy = new(IsHeavy: true);

    /// <summary>White and outlined: on ribbons, buttons, pictures and the open scene.</summary>
    public static readonly Look Outlined = new(new TextStyle(30) { Font = Heavy, Outline = Palette.Ink }, Color.White);

    /// <summary>Large, gold and outlined: a prize, a cheer.</summary>
    public static readonly Look Prize = Outlined.Sized(52).Coloured(Palette.Gold);

    /// <summary>Red, on paper.</summary>
    public static readonly Look Heading = new(new TextStyle(34) { Font = Heavy }, Palette.Lacquer);

    /// <summary>Ink, on paper.</summary>
    public static readonly Look Body = new(new TextStyle(30), Palette.Ink);

    /// <summary>Small and pale, on paper.</summary>
    public static readonly Look Note = new(new TextStyle(23), Palette.SoftInk);

    public Look Left => this with { Style = Style with { Align = TextAlign.Left } };

    public Look Right => this with { Style = Style with { Align = TextAlign.Right } };

    public Look Top => this with { Style = Style with { FromTop = true } };

    public Look Sized(float size) => this with { Style = Style with { Size = size } };

    public Look Coloured(Color color) => this with { Color = color };
}

/// <summary>What a label first says: <c>("Common", "OK")</c> for a localised text, or a plain string such as a number.</summary>
public readonly record struct Wording(string? Sheet, string KeyOrText)
{
    public static implicit operator Wording(string text) => new(null, text);

    public static implicit operator Wording((string Sheet, string Key) entry) => new(entry.Sheet, entry.Key);

    public void WriteTo(Label label)
    {
        if (Sheet is null)
            label.Text = KeyOrText;
        else
            label.Localise(Sheet, KeyOrText);
    }
}
