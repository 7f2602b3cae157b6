namespace CoinFrenzil.Game.Kit;

/// <summary>A popup that is hidden between uses instead of destroyed. It has the back key only while it shows.</summary>
public abstract class KeptPopup : Popup
{
    public void Show()
    {
        Owner.Active = true;
        TakeBackKey();
    }

    public virtual void Hide()
    {
        Owner.Active = false;
        ReleaseBackKey();
    }
}
