namespace CoinFrenzil.Game.LiveOps;

/// <summary>The "Adverts" section of the settings.</summary>
public sealed class AdvertSettings
{
    /// <summary>The game's key with the advertising network: eight hexadecimal digits.</summary>
    public string AppKey { get; set; } = "";

    /// <summary>The site of the network's page about advert choices.</summary>
    public string? ChoicesHost { get; set; }

    /// <summary>Whether the stand-in has rewarded videos.</summary>
    public bool Videos { get; set; } = true;

    /// <summary>Whether the stand-in has interstitials.</summary>
    public bool Interstitials { get; set; }

    /// <summary>Whether the stand-in has a banner.</summary>
    public bool Banners { get; set; }

    public static AdvertSettings Current => Settings.Section<AdvertSettings>("Adverts");
}
