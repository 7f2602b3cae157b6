namespace CoinFrenzil.Game.Bonus;

/// <summary>The older pay table, a picture that can only be closed.</summary>
public sealed class PaytableScript : Popup
{
    protected override string BackKey => "Paytable";

    protected override bool ClickSounds => false;

    protected override void OnButton(int index) => Exit();

    public void Exit() => Close();
}
