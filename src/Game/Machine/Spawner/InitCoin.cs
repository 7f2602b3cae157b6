namespace CoinFrenzil.Game.Machine;

/// <summary>The spawner: it creates every piece that lies on the table and enters it in the live list.</summary>
public sealed partial class InitCoin : Component
{
    /// <summary>Where prizes fall from.</summary>
    public Vector3 DefaultPutPos { get; } = new(0, 50, 35);

    public static InitCoin Instance => PerApp.Get<InitCoin>();

    private static SpecialManager Specials => SpecialManager.GetInstance();

    protected override void OnCreated() => PerApp.Set(this);

    protected override void OnStart()
    {
        ref var isFirstVisit = ref FirstVisitFlag();
        if (isFirstVisit)
        {
            LayOutNewTable();
        }
        else
        {
            RebuildTable();
            ResumeGuide();
        }

        ShowQuestState();
        isFirstVisit = false;
        VB.Init.Playing = true;
    }

    protected override void OnFrame()
    {
        DropRain();
        AnnounceFinishedQuestStep();
        if (VB.Init.IsLevelUp && !Data.LevelReward.IsGiven)
            PayLevelReward();
        FollowGuide();
    }

    private static ref bool FirstVisitFlag()
    {
        switch (VB.Init.CurrentMachine)
        {
            case MachineType.House:
                return ref Data.FirstHouse;
            case MachineType.Courtyard:
                return ref Data.FirstCourtyard;
            default:
                return ref Data.FirstGarden;
        }
    }

    /// <summary>Creates a piece and lists it. A name without a template creates nothing.</summary>
    private static SceneObject? Place(string name, Vector3 position, Quaternion rotation) =>
        Resources.FindTemplate(PieceTemplates.PathOf(name)) is { } template ? List(template.Spawn(position, rotation)) : null;

    /// <summary>
    /// Enters a new piece in the live list. It is lifted out of whatever it was created in before its first step: a prize is
    /// created below its drop point, where a toy may stand on a tall pile, and squeezed between them it stayed lodged in the
    /// toy. A toy that glides in through the doorway is not simulated until it is out, and passes through the wall.
    /// </summary>
    private static SceneObject List(SceneObject piece)
    {
        piece.FindComponent<Body>()?.LiftClear();
        var table = VB.Init.CurrentCoinList;
        table.RemoveAll(static listed => listed.IsDestroyed);
        table.Add(piece);
        if (piece.Name.Contains(PieceName.Plain))
            VB.Init.PutInCoins++;
        return piece;
    }

    /// <summary>Only pieces that exist are saved, so a pause or quit during the wait drops the piece at once.</summary>
    private static Routine DropLater(float seconds, Action drop)
    {
        var promise = VB.Init.Promise(drop);
        yield return Wait.Seconds(seconds);
        if (promise.Claim())
            drop();
    }

    /// <summary>A point near another: to either side, higher, and up to <paramref name="depth"/> nearer the player.</summary>
    private static Vector3 Scatter(Vector3 point, float depth = 20) =>
        point + new Vector3(Rng.Range(-15f, 15f), Rng.Range(0f, 10f), Rng.Range(-depth, 0f));
}
