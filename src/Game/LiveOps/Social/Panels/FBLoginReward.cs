/*
 * Pays the coins and gems set in Rules through a promise taken out when the popup is created. The
 * close button and OnDestroy both lead to GetReward, where the claim decides whether Pay still has
 * to run.
 */
namespace CoinFrenzil.Game.LiveOps;

/// <summary>The gift for first binding the game to an account. Once it exists it pays exactly once, however it ends.</summary>
public sealed class FBLoginReward : Popup
{
    public const string TemplatePath = "Prefabs/UI/FBLoginReward";

    private const float Above = 550;

    private Promise? owed;

    public required SceneObject bg { get; init; }

    protected override string BackKey => nameof(FBLoginReward);

    protected override bool ClickSounds => false;

    protected override void OnButton(int index)
    {
        if (index != CloseButton)
            return;

        AudioManager.Init.PlayOneShot("coin_into_pot");
        GetReward();
        LeaveWith(bg.SlideOut(Above));
    }

    public void GetReward()
    {
        if (owed?.Claim() == true)
            Pay();
    }

    /// <summary>
    /// Taken out on creation, so that the debt already stands while the leaderboard keeps the popup
    /// hidden for its first second.
    /// </summary>
    protected override void OnCreated() => owed = VB.Init.Promise(Pay);

    protected override void OnStart()
    {
        base.OnStart();
        bg.SlideIn(Above);
        bg.Child("coin").Get<Label>().Show(Rules.Common.FBLoginRewardCoin);
        bg.Child("gem").Get<Label>().Show(Rules.Common.FBLoginRewardGem);
    }

    protected override void OnDestroy()
    {
        // Covers a popup destroyed without its close button; after a normal close the claim has
        // already been used up.
        GetReward();
        base.OnDestroy();
    }

    private static void Pay()
    {
        GameDataManager.Init.CoinChange(Rules.Common.FBLoginRewardCoin, nameof(FBLoginReward), delay: true);
        GameDataManager.Init.DiamondChange(Rules.Common.FBLoginRewardGem, nameof(FBLoginReward));
    }
}
