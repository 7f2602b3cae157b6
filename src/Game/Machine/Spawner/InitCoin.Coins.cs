namespace CoinFrenzil.Game.Machine;

// Coins and special pieces. For all of these a zero point stands for DefaultPutPos.
public sealed partial class InitCoin
{
    private const float CreatedBelowDropPoint = 15;
    private const float RainHeight = 70;
    private const float RainInterval = 0.05f;

    private static readonly Vector3 DropVelocity = new(0, -50, 0);
    private static readonly Quaternion FacingPlayer = Euler.Rotation(0, 180, 0);

    private float timeToRainCoin;

    /// <summary>The player's drop.</summary>
    public void AddCoins(Vector3 pos) => Specials.PutIn(pos, AddCoinsCallback);

    /// <summary>Drops a prize at the default point.</summary>
    public void AddCoins(ItemProperty item) => AddCoins(item, DefaultPutPos, isrdm: false);

    /// <summary>Drops one of several prizes, scattered so that they do not meet.</summary>
    public void AddRewardCoins(ItemProperty item) => AddCoins(item, DefaultPutPos, isrdm: true);

    public SceneObject? AddCoins(ItemProperty item, Vector3 pos, bool isrdm)
    {
        if (pos == default)
            pos = DefaultPutPos;
        if (isrdm)
            pos = Scatter(pos);
        if (item.Name.Contains("Coin"))
            VB.Init.AchieveAddFactor(AchieveCounter.CoinsAdded, 1);
        if (item.Name.Contains(PieceName.Bomb))
            AudioManager.Init.PlayOneShot("bomb_warning", pos);

        return CreatCoin(item.Name, pos - Vector3.UnitY * CreatedBelowDropPoint, CreatedTurned(item.Name));
    }

    /// <summary>How a prize is turned as it is created, so that its model faces the player.</summary>
    public static Quaternion CreatedTurned(string name) => name.Contains(PieceName.Big) ? Euler.Rotation(90, 0, 0)
        : name.Contains(PieceName.Box) ? Euler.Rotation(270, 180, 0)
        : FacingPlayer;

    public void AddFestival()
    {
        if (FestivalConfigManager.Init.CoinTemplate is { } coin)
            List(coin.Spawn(Scatter(DefaultPutPos), Quaternion.Identity)).Get<Body>().Velocity = DropVelocity;
    }

    public void CoinRain(int count) => Data.CoinRainLeft += count;

    private void AddCoinsCallback(ItemProperty prop, Vector3 pos, float wait) => Run(DropLater(wait, () =>
    {
        if (prop.Group != ItemGroup.Favo)
        {
            AddCoins(prop, pos, isrdm: false);
            return;
        }

        AddFavo(prop, DoorwayPoint, pos.X, isrdm: false, autoAddWaitQueue: true);
        GameDataManager.Init.UploadDataImmediately(emergency: false);
    }));

    /// <summary>Creates a piece on its way down. Without a rotation it gets a slight tilt, so that no two settle alike.</summary>
    private static SceneObject? CreatCoin(string name, Vector3 pos, Quaternion? qua = null)
    {
        var piece = Place(name, pos, qua ?? Euler.Rotation(Tilt(), Tilt(), Tilt()));
        piece?.Get<Body>().Velocity = DropVelocity;
        return piece;

        static float Tilt() => Rng.Range(1.5f, 2f);
    }

    private void DropRain()
    {
        if (Data.CoinRainLeft <= 0)
            return;

        timeToRainCoin -= Time.Delta;
        if (timeToRainCoin >= 0)
            return;

        timeToRainCoin = RainInterval;
        CreatCoin(PieceName.Plain, new Vector3(Rng.Range(-13, 13), RainHeight, 40 - Rng.Range(0, 25)));
        Data.CoinRainLeft--;
    }
}
