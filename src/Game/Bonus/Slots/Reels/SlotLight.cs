namespace CoinFrenzil.Game.Bonus;

/// <summary>What the animation of a lamp may ask of it.</summary>
public sealed class SlotLight : Component
{
    public void DestoryMe() => Owner.Destroy();

    /// <summary>Leaves the lamp in its present pose for good.</summary>
    public void ProductAnimator()
    {
        Owner.FindComponent<Animator>()?.Remove();
        Remove();
    }

    public void ActiveMe(int index) => Owner.Active = index != 0;
}
