namespace CoinFrenzil.Game.Machine;

/// <summary>A door whose animator has the clips "open" and "close".</summary>
public sealed class DoorController : Component
{
    public Routine Open()
    {
        Play("open");
        yield return Wait.Seconds(2.7f);
        Play("close");
    }

    private void Play(string clip)
    {
        AudioManager.Init.PlayOneShot($"door_{clip}");
        Owner.Get<Animator>().Play(clip);
    }
}
