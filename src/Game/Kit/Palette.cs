namespace CoinFrenzil.Game.Kit;

/// <summary>The colours that every screen shares.</summary>
public static class Palette
{
    public static readonly Color Lacquer = Color.Hex(0xD8402F);
    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color GoldShade = Color.Hex(0xB9741A);
    public static readonly Color Paper = Color.Hex(0xFFF4DC);
    public static readonly Color Ink = Color.Hex(0x4A2512);
    public static readonly Color SoftInk = Color.Hex(0x8A5A36);
    public static readonly Color Green = Color.Hex(0x5DBB3A);
    public static readonly Color DaySky = Color.Hex(0x9FDCF2);
    public static readonly Color NightSky = Color.Hex(0x1B1F4B);
    public static readonly Color Blossom = Color.Hex(0xFFB7CE);

    /// <summary>What lies over the scene behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x160C24, 0.68f);
}

/// <summary>The colour of a button or a bar, by what it stands for.</summary>
public enum Tone
{
    /// <summary>Green: go on, take, confirm.</summary>
    Confirm,

    /// <summary>Gold: buy, or something precious.</summary>
    Gold,

    /// <summary>Red: stop, leave.</summary>
    Lacquer,

    /// <summary>Blue: a video, or a neutral choice.</summary>
    Sky,

    /// <summary>Wood: the lesser of two choices, a tab not chosen.</summary>
    Plain,
}

/// <summary>The order of canvases, back to front. Within one layer, what was shown last is on top.</summary>
public static class Layer
{
    public const int Hud = 0;
    public const int Popup = 10;

    /// <summary>What stands in for the world outside the game: an advert, the store's dialog.</summary>
    public const int Outside = 20;
}
