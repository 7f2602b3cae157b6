using System.Xml.Serialization;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>A festival as its host describes it. Its texts hold one variant for each language, joined by "||".</summary>
public sealed class FestivalConfig : TimeWindow
{
    public GiftBox GiftBox { get; set; } = new();
    public Asset Asset { get; set; } = new();
    public Report Report { get; set; } = new();

    /// <summary>The file name of the bundle.</summary>
    public string AssetName { get; set; } = "";

    /// <summary>The festival's identity: under another key the player starts afresh.</summary>
    public string Key { get; set; } = "";

    /// <summary>The price of a tile, in festival coins.</summary>
    public int UnlockPuzzleCount { get; set; }

    /// <summary>With so many tiles open, the board is dealt again.</summary>
    public int RdmPuzzleCount { get; set; }

    /// <summary>The first rule line; "{0}" is the price of a tile.</summary>
    public string Content { get; set; } = "";

    /// <summary>The x of the coin's picture in the first rule line.</summary>
    public string ContentItemPos { get; set; } = "";

    /// <summary>The second rule line; "{0}" is <see cref="RdmPuzzleCount"/>.</summary>
    public string RdmContent { get; set; } = "";

    public string Error_GetAsset { get; set; } = "";

    public AsItem Coin => Asset.AsItem[0];

    /// <summary>The variants are English, Simplified Chinese and, if the host gives them, Traditional and Japanese.</summary>
    public static string InPlayersLanguage(string text)
    {
        var further = Localisation.Language switch
        {
            nameof(SupportLanguage.Traditional) => 2,
            nameof(SupportLanguage.Japanese) => 3,
            _ => -1,
        };
        return (text.Split("||").ElementAtOrDefault(further) ?? VB.Init.GetLocalString(text)).Trim();
    }
}

/// <summary>The festival's introduction.</summary>
public sealed class Report
{
    [XmlAttribute] public string Title { get; set; } = "";

    /// <summary>A backslash and an "n" stand for a line break.</summary>
    [XmlAttribute] public string Desc { get; set; } = "";
}
