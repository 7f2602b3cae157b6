namespace CoinFrenzil.Game.Progression;

/// <summary>Makes any layout a popup that stops the game until the back key closes it.</summary>
public sealed class DailyRewardPopup : Popup
{
    protected override bool ClickSounds => false;

    protected override void OnButton(int index) => Close();
}
