namespace CoinFrenzil.Game.Machine;

/// <summary>A door whose animator has the clips "open" and "close".</summary>
public sealed class DoorController : Component
{
    public const float OpenSeconds = 2.7f;

    public Routine Open()
    {
        Play("open");
        yield return Wait.Seconds(OpenSeconds);
        Play("close");
    }

    private void Play(string clip)
    {
        AudioManager.Init.PlayOneShot($"door_{clip}");
        Owner.Get<Animator>().Play(clip);
    }
}
