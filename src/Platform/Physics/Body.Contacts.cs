using Jitter2.Dynamics;

namespace CoinFrenzil.Platform.Physics;

public sealed partial class Body
{
    private readonly List<Collider> touching = [];
    private PhysicsMaterial material = PhysicsMaterial.Default;
    private bool hasCollisionListener;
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
        if ((Motion == Motion.Dynamic && !Engine.IsActive) || !HasCollisionListener)
            return;

        foreach (var arbiter in Engine.Contacts)
        {
            // The solver names a contact's shapes in the order of its bodies.
            ref var contact = ref arbiter.Handle.Data;
            var other = solidsById[arbiter.Body1 == engine ? contact.Key.Key2 : contact.Key.Key1];
            if (IsPressing(contact) || touching.Contains(other))
                encounters.Meet(other);
        }
        encounters.Settle(this, touching);
    }

    /// <summary>Whether anything on the object hears of collisions, looked for again only once its components change.</summary>
    private bool HasCollisionListener
    {
        get
        {
            if (listenersLookedUp != Owner.ComponentChanges)
                (hasCollisionListener, listenersLookedUp) = (Owner.FindComponent<ICollisionListener>() is not null, Owner.ComponentChanges);
            return hasCollisionListener;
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
