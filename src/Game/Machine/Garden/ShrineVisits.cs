namespace CoinFrenzil.Game.Machine;

/// <summary>Opens the wayside shrine's doors now and then, as if someone looked in on the charm inside.</summary>
public sealed class ShrineVisits : Component
{
    public const float Seconds = 40;

    protected override void OnStart() => Run(Visits());

    private Routine Visits()
    {
        var door = Owner.Get<DoorController>();
        while (true)
        {
            yield return Wait.Seconds(Seconds);
            yield return Wait.For(door.Open());
        }
    }
}
