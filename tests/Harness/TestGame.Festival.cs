/*
 * Spawns coins of the running festival and enters them in the game's list of current coins, so a
 * win counts as over once the coin has left that list.
 */
namespace CoinFrenzil.Harness;

public sealed partial class TestGame
{
    public FestivalConfigManager Festivals => FestivalConfigManager.Init;

    public SceneObject LayFestivalCoin(Vector3 place)
    {
        var coin = Festivals.CoinTemplate!.Spawn(place, Quaternion.Identity);
        State.CurrentCoinList.Add(coin);
        return coin;
    }

    /// <summary>Like <see cref="Win"/>, for the running festival's coin.</summary>
    public void WinFestivalCoin()
    {
        // The spot that Win uses: x 0, height -10, z -90.
        var coin = LayFestivalCoin(new Vector3(0, -10, -90));
        RunUntil(() => !State.CurrentCoinList.Contains(coin));
    }
}
