namespace CoinFrenzil.Game.Machine;

/// <summary>The wall prop: walls that rise in four heaves to close the table's open sides, stay for a while, and sink.</summary>
public sealed class SideWalls : Component
{
    private const float SunkY = -40;
    private const float HeaveSeconds = 0.2f;
    private const float HeavePause = 0.4f;
    private const float PetalsPerSecond = 60;
    private const float LastPetalSeconds = 8;
    private const string Music = "flowerdown";

    private static readonly float[] Heaves = [-25, -15, -8, 0];

    /// <summary>From sunk to up.</summary>
    private static readonly float RiseSeconds = (Heaves.Length - 1) * HeavePause + HeaveSeconds;

    private bool isDownWall;
    private RoutineHandle? blossomEnding;

    /// <summary>The walls with their colliders; "muqiang" is wooden wall.</summary>
    public required SceneObject Walls { get; init; }

    /// <summary>The blossom that falls while they stand.</summary>
    public required ParticleEmitter flowerdown { get; init; }

    /// <summary>The walls are up or rising.</summary>
    public bool isRiseWall { get; private set; }

    public float ShareLeft => isRiseWall ? 1 - Data.WallTime[MachineIndex] / VB.Init.WallOvertime : 0;

    /// <summary>Raises the walls from wherever they are, and starts their time anew.</summary>
    public void Rise()
    {
        AudioManager.Init.PlayOneShot("wall_up");
        AudioManager.Init.PauseMusic();
        AudioManager.Init.PlayMusic(Music, loop: true, stopscenemusic: true);

        StartBlossom();
        (isRiseWall, isDownWall) = (true, false);
        Data.WallUp[MachineIndex] = true;
        Data.WallTime[MachineIndex] = 0;
        Data.WallStayTime[MachineIndex] = Rules.Common.WallStayTime;

        Heave();
    }

    public void Sink()
    {
        AudioManager.Init.StopMusic(Music, resumescenemusic: true);
        Walls.KillTweens();
        (isRiseWall, isDownWall) = (false, true);
        Data.WallUp[MachineIndex] = false;
        flowerdown.Rate = 0;
        blossomEnding = After(Wait.Seconds(LastPetalSeconds), () => flowerdown.Owner.Active = false);
    }

    /// <summary>
    /// Walls that were still rising when the table was left rise again from below: put up at once, they would stand
    /// in the pieces that lay over the edges above them.
    /// </summary>
    protected override void OnCreated()
    {
        isRiseWall = Data.WallUp[MachineIndex];
        var isWhollyUp = isRiseWall && Data.WallTime[MachineIndex] >= RiseSeconds;
        Walls.LocalY = isWhollyUp ? 0 : SunkY;
        Walls.Active = isRiseWall;
        if (!isRiseWall)
            return;

        StartBlossom();
        if (!isWhollyUp)
            Heave();
    }

    protected override void OnFrame()
    {
        if (isRiseWall && (Data.WallTime[MachineIndex] += Time.Delta) > VB.Init.WallOvertime)
            Sink();
        if (!isDownWall)
            return;

        Walls.LocalY = MathF.Max(SunkY, Walls.LocalY - Config.WallMoveSpeed * Time.Delta);
        Walls.Active = isDownWall = Walls.LocalY > SunkY;
    }

    private void Heave()
    {
        Walls.Active = true;
        Walls.KillTweens();
        foreach (var (index, y) in Heaves.Where(y => y > Walls.LocalY).Index())
            Walls.MoveLocalYTo(y, HeaveSeconds).After(index * HeavePause).Eased(index == 0 ? Ease.OutQuad : Ease.InOutBack);
    }

    private void StartBlossom()
    {
        blossomEnding?.Stop();
        flowerdown.Rate = PetalsPerSecond;
        flowerdown.Owner.Active = true;
    }
}
