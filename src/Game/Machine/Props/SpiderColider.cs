namespace CoinFrenzil.Game.Machine;

/// <summary>A claw that welds itself to the piece it is told to catch when the two touch.</summary>
public sealed class SpiderColider : Component, ICollisionListener
{
    private FixedJoint? spiderJoint;

    public SceneObject? go_Catch { get; set; }

    public void Init()
    {
        spiderJoint?.Remove();
        (spiderJoint, go_Catch) = (null, null);
    }

    public void OnCollisionEnter(Collider other)
    {
        Log.Info((other.Body?.Owner ?? other.Owner).Name);
        if (other.Body is not { } body || body.Owner != go_Catch || spiderJoint is { IsDestroyed: false })
            return;

        (body.UsesGravity, body.Mass) = (false, 0.0001f);
        spiderJoint = Owner.Attach(new FixedJoint(body));
    }
}
