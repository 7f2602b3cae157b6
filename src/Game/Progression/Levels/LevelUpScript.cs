/*
 * Shows the player's level when it starts and, on leaving, may show an advertisement, then hides
 * its parts and sends its gem to the diamond counter. The diamond is credited in the same step
 * that starts the flight, provided the scene has a go_Diamond object.
 */
namespace CoinFrenzil.Game.Progression;

/// <summary>The lighter way to announce a level: a banner over the running game, which adds a gem as it leaves.</summary>
public sealed class LevelUpScript : Fanfare
{
    public const string TemplatePath = "Prefabs/UI/LevelUpBanner";

    public required Label LevelText { get; init; }

    /// <summary>The gem.</summary>
    public required SceneObject im_jew { get; init; }

    public required SceneObject lb_bouns { get; init; }

    public void DestoryGameObjesct() => Close();

    protected override void OnStart()
    {
        base.OnStart();
        LevelText.Show(Data.PlayerLevel);
    }

    protected override void Leave(Tween shrinking)
    {
        // Up to level 5 no draw is made; levels 6 to 10 pass on a draw below 50, and from level 11
        // the limit is 100.
        if (Data.PlayerLevel > 5 && Rng.Range(0, 100) < (Data.PlayerLevel > 10 ? 100 : 50))
            AdManager.Instance.InterstitialShow();
        VB.Init.IsLevelUp = true;
        // The gem is left out of this list because it may still be in flight.
        shrinking.Then(() => go.Active = shine.Active = welldone.Active = lb_bouns.Active = false);
        if (Scene.Find("go_Diamond") is not { } counter)
            return;

        Data.PlayerDiamond++;
        // The first waypoint lies 50 back on both axes, so the gem swings away before it curves to
        // the counter.
        LeaveWith(im_jew.MoveAlong([im_jew.Position - new Vector3(50, 50, 0), counter.Position], 1, PathShape.Curved)
            .Eased(Ease.InOutQuad).InRealTime());
    }
}
