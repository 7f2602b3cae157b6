namespace CoinFrenzil.Game.Machine;

/// <summary>The mascot beside the table, in the role that the player chose. She keeps moving under popups.</summary>
public sealed class MagicGirlScript : Component
{
    private string _animationName = Mascots.Idle;
    private bool _loop = true;

    public static MagicGirlScript Instance => PerApp.Get<MagicGirlScript>();

    public required Figure girl { get; init; }

    /// <summary>The second mascot, made when she is first chosen.</summary>
    public Figure? girl1 { get; private set; }

    public Figure girlAnimation => IsSecondChosen && girl1 is not null ? girl1 : girl;

    private static bool IsSecondChosen => Data.RoleIndex == 1;

    /// <summary>Changes clip by way of a short transition. Of several quick calls the last one wins.</summary>
    public void SetAnimation(string animationName, bool loop)
    {
        (_animationName, _loop) = (animationName, loop);
        girlAnimation.Play(Mascots.Transition, loop);
        After(Wait.RealSeconds(0.1f), () => girlAnimation.Play(_animationName, _loop));
    }

    public void SetAnimationIdel() => SetAnimation(Mascots.Idle, loop: true);

    public void ChangeGirl()
    {
        if (IsSecondChosen)
        {
            girl1 ??= Scene.Spawn(Mascots.SecondTemplate, girl.Owner.Parent).Get<Figure>();
            girl1.Owner.Position = girl.Owner.Position;
            girl1.Play(Mascots.Idle, loop: true);
        }
        girl1?.Owner.Active = IsSecondChosen;
        girl.Owner.Active = !IsSecondChosen;
    }

    /// <summary>What may follow the end of a clip: idling after a single one, one more pass of a looping one.</summary>
    public void State_Complete()
    {
        if (_loop)
            girlAnimation.Play(_animationName, loop: false);
        else
            SetAnimationIdel();
    }

    protected override void OnCreated() => PerApp.Set(this);

    protected override void OnFrame()
    {
        if (Time.Delta <= 0)
            girlAnimation.Advance(Time.RealDelta);
    }
}
