using Jitter2.Dynamics;

namespace CoinFrenzil.Platform.Physics;

public sealed partial class Body
{
    private readonly List<Collider> touching = [];
    private PhysicsMaterial material = PhysicsMaterial.Default;
    private readonly List<ICollisionListener> collisionListeners = [];
    private int listenersLookedUp = -1;

    internal void Wear(PhysicsMaterial worn)
    {
        material = worn;
        Engine.Friction = worn.Friction;
        RewriteFriction();
    }

    /// <summary>Notes the colliders that began to press on this body in the last step.</summary>
    internal void ReviewContacts(Encounters encounters, Dictionary<ulong, Collider> solidsById)
    {
        if (material.IsSlippery)
            RewriteFriction();
        if (Motion == Motion.Dynamic && !Engine.IsActive)
            return;
        var hearing = Hearing;
        if (hearing == Hearing.Nothing)
        {
            touching.Clear();
            return;
        }

        foreach (var arbiter in Engine.Contacts)
        {
            // The solver names a contact's shapes in the order of its bodies.
            var isFirst = arbiter.Body1 == engine;
            if (hearing == Hearing.Fixtures && ((Body)(isFirst ? arbiter.Body2 : arbiter.Body1).Tag!).Motion == Motion.Dynamic)
                continue;

            ref var contact = ref arbiter.Handle.Data;
            var other = solidsById[isFirst ? contact.Key.Key2 : contact.Key.Key1];
            if (IsPressing(contact) || touching.Contains(other))
                encounters.Meet(other);
        }
        encounters.Settle(this, touching);
    }

    /// <summary>The widest that anything on the object hears, whose listeners are looked for again only once its components change.</summary>
    private Hearing Hearing
    {
        get
        {
            if (listenersLookedUp != Owner.ComponentChanges)
            {
                collisionListeners.Clear();
                foreach (var component in Owner.Components)
                {
                    if (component is ICollisionListener listener)
                        collisionListeners.Add(listener);
                }
                listenersLookedUp = Owner.ComponentChanges;
            }

            var widest = Hearing.Nothing;
            foreach (var listener in collisionListeners)
            {
                var hears = listener.Hears;
                if (hears > widest)
                    widest = hears;
            }
            return widest;
        }
    }

    // A fast body is also given contacts with what it is only about to hit, or to miss.
    private static bool IsPressing(in ContactData contact)
    {
        var solved = contact.UsageMask >> 4;
        return ((solved & ContactData.MaskContact0) != 0 && contact.Contact0.Impulse > 0)
            || ((solved & ContactData.MaskContact1) != 0 && contact.Contact1.Impulse > 0)
            || ((solved & ContactData.MaskContact2) != 0 && contact.Contact2.Impulse > 0)
            || ((solved & ContactData.MaskContact3) != 0 && contact.Contact3.Impulse > 0);
    }

    // A contact begins with the larger friction of its two bodies and would keep it for as long as it lasts.
    private void RewriteFriction()
    {
        foreach (var arbiter in Engine.Contacts)
        {
            var other = (Body)(arbiter.Body1 == engine ? arbiter.Body2 : arbiter.Body1).Tag!;
            arbiter.Handle.Data.Friction = material.FrictionAgainst(other.material);
        }
    }
}
