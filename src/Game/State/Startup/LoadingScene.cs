namespace CoinFrenzil.Game.State;

/// <summary>Shown between two machines, while the scene named by <see cref="VB.LoadName"/> loads.</summary>
public sealed class LoadingScene : Component
{
    public const string Name = "LoadingScene";

    public required Label tips { get; init; }

    protected override void OnStart()
    {
        BackKeyManager.Init.BackKeyEnable = false;
        WaitingScreen.PaintBackdrop();
        WaitingScreen.ShowTip(tips);
        NextRetentionScript.Init.UploadAction("loading_start");
        Run(loadScene());
    }

    protected override void OnDestroy()
    {
        NextRetentionScript.Init.UploadAction("loading_end");
        BackKeyManager.Init.BackKeyEnable = true;
    }

    /// <summary>Building a scene holds up its frame, so this one is given a frame to be seen first.</summary>
    private static Routine loadScene()
    {
        yield return Wait.NextFrame;
        Scene.Load(VB.Init.LoadName ?? throw new InvalidOperationException("No scene was named to load."));
    }
}
