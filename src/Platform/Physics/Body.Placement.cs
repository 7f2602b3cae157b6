using Jitter2.LinearMath;

namespace CoinFrenzil.Platform.Physics;

// Before a step the body takes over whatever the game did to its object; after it, the object takes the body's place.
public sealed partial class Body
{
    // A kinematic body moved further than this in one step was put there, and must not ram its way to it.
    private const float LongestStride = 10;

    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    private bool isFresh;

    internal void FollowOwner(float seconds)
    {
        if (Motion == Motion.Kinematic)
            SteerToOwner(seconds);
        else if (Motion == Motion.Dynamic)
            PrepareToMove(seconds);
        isFresh = false;
    }

    internal void MoveOwner()
    {
        if (Motion != Motion.Dynamic || !Engine.IsActive)
            return;

        ref var state = ref Engine.Data;
        Owner.Position = state.Position.ToWorld();
        Owner.Rotation = state.Orientation.ToWorld();
        (position, rotation) = (Owner.Position, Owner.Rotation);
    }

    /// <summary>Whether the solver holds a place, turn or speed of this body that is not a finite number.</summary>
    internal bool IsAStray
    {
        get
        {
            ref var state = ref Engine.Data;
            return !IsFinite(state.Position) || !IsFinite(state.Velocity) || !IsFinite(state.AngularVelocity)
                || !(float.IsFinite(state.Orientation.X) && float.IsFinite(state.Orientation.Y)
                    && float.IsFinite(state.Orientation.Z) && float.IsFinite(state.Orientation.W));

            static bool IsFinite(JVector value) => float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z);
        }
    }

    private void PrepareToMove(float seconds)
    {
        if (Owner.Position != position || Owner.Rotation != rotation)
            JumpToOwner();
        if (Owner.LocalScale != scale)
            Rescale();

        ref var state = ref Engine.Data;
        var reach = solids.Count > 0 ? solids[0].Reach : 0;
        var speed = state.Velocity.Length() / EngineUnits.Scale + state.AngularVelocity.Length() * reach;
        Engine.EnableCcd = speed > PhysicsWorld.SweptOntoTableAboveSpeed && IsClosingOnAnything(seconds);
    }

    /// <summary>Whether it closes fast on something near. A falling piece has nothing to sink into until its last steps.</summary>
    private bool IsClosingOnAnything(float seconds)
    {
        foreach (var collider in solids)
        {
            if (PhysicsWorld.Current.IsClosingOnAnything(collider, seconds))
                return true;
        }
        return false;
    }

    // Only a velocity carries along what lies on a body; a new position would slip out from under it.
    private void SteerToOwner(float seconds)
    {
        var stride = Owner.Position - position;
        var jumps = isFresh || stride.Length() > LongestStride;
        if (jumps)
            JumpToOwner();
        position = Owner.Position;
        Velocity = jumps || stride == default ? default : (position - Engine.Position.ToWorld()) / seconds;
    }

    /// <summary>
    /// Before the next step, lifts the body out of whatever it lies in deeper than resting pieces press on each other:
    /// the table's parts, and the bodies that do not ask the same or lie lower. For a body put back where it was saved,
    /// beside things that may have moved since, or created where something else may lie.
    /// </summary>
    public void LiftClear() => PhysicsWorld.Current.LiftBeforeStep(this);

    internal void Lift(float height)
    {
        Owner.Position += Vector3.UnitY * height;
        JumpToOwner();
    }

    /// <summary>
    /// A body that grows reaches into what it stands on and what lies on it, with no speed that the solver could answer,
    /// and a stack that grew under a pile drove the coins on it deeper into it with every step. So it is lifted clear
    /// before the next step, and so is all that lies on it and on those, from the lowest up.
    /// </summary>
    private void LiftWithLoad()
    {
        List<Body> load = [this];
        for (var i = 0; i < load.Count; i++)
        {
            foreach (var arbiter in load[i].Engine.Contacts)
            {
                var other = (Body)(arbiter.Body1 == load[i].engine ? arbiter.Body2 : arbiter.Body1).Tag!;
                if (other.Motion == Motion.Dynamic && other.Owner.Position.Y > load[i].Owner.Position.Y && !load.Contains(other))
                    load.Add(other);
            }
        }
        foreach (var body in load)
            body.LiftClear();
    }

    private void JumpToOwner()
    {
        (position, rotation) = (Owner.Position, Owner.Rotation);
        Engine.Position = position.ToEngine();
        Engine.Orientation = Quaternion.Normalize(rotation).ToEngine();
    }

    private void Rescale()
    {
        if (Vector3.Max(Owner.LocalScale - scale, default) != default)
            LiftWithLoad();
        scale = Owner.LocalScale;
        foreach (var collider in solids)
            collider.FitScale();
        Engine.ClearContactCache();
        RefreshMass();
    }
}
