namespace CoinFrenzil.Game.State;

/// <summary>The host of the configuration, the festival and the offers, and the stand-in that answers while no address is set.</summary>
public static class ConfigurationHost
{
    /// <summary>The base address, without a closing slash.</summary>
    public static string Address => Web.Host("configuration", App.Current.Settings["Configuration:Address"], Answer);

    /// <summary>No configuration is newer than the shipped one.</summary>
    private static WebReply Answer(StandInRequest request) => WebReply.NotFound;
}
