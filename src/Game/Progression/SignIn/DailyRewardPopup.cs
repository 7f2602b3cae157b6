namespace CoinFrenzil.Game.Progression;

/// <summary>Makes any layout a popup that stops the game until the back key closes it.</summary>
public sealed class DailyRewardPopup : Popup
{
    public override void OnClick(int index) => Close();
}
