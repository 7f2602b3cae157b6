/*
 * Runs the cheer on top of Fanfare's start, taking the back key before it and reporting "welldone"
 * after it.
 */
namespace CoinFrenzil.Game.Machine;

/// <summary>The cheer that ends the first-run guide.</summary>
public sealed class WellDoneBase : Fanfare
{
    public const string TemplatePath = "Prefabs/UI/go_WellDone";

    protected override void Leave(Tween shrinking) => LeaveWith(shrinking);

    protected override void OnStart()
    {
        TakeBackKey();
        base.OnStart();
        NextRetentionScript.Init.UploadAction("welldone");
    }
}
