namespace CoinFrenzil.Game.State;

/// <summary>Serves the configuration, the festival and the offers. With no address set, a stand-in answers.</summary>
public static class ConfigurationHost
{
    /// <summary>The base address, without a closing slash.</summary>
    public static string Address => Web.Host("configuration", App.Current.Settings["Configuration:Address"], Answer);

    /// <summary>It has a festival and offers, but no configuration newer than the shipped one.</summary>
    private static WebReply Answer(StandInRequest request) => ShippedCampaigns.Answer(request.Path);
}
