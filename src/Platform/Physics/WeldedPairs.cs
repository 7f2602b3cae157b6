using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace CoinFrenzil.Platform.Physics;

/// <summary>
/// Welded bodies pass through each other. A contact between them would only fight the weld: it pushes them apart
/// wherever they press into each other a little, and the weld, pulling back, feels that as a load that breaks it.
/// </summary>
internal sealed class WeldedPairs(INarrowPhaseFilter? others) : INarrowPhaseFilter
{
    private readonly Dictionary<(RigidBody, RigidBody), int> welds = [];

    public void Add(World world, RigidBody one, RigidBody other)
    {
        welds[Key(one, other)] = welds.GetValueOrDefault(Key(one, other)) + 1;
        foreach (var arbiter in one.Contacts.ToList())
        {
            if (arbiter.Body1 == other || arbiter.Body2 == other)
                world.Remove(arbiter);
        }
    }

    public void Remove(RigidBody one, RigidBody other)
    {
        var key = Key(one, other);
        if (welds.TryGetValue(key, out var count) && count > 1)
            welds[key] = count - 1;
        else
            welds.Remove(key);
    }

    public bool AreWelded(RigidBody one, RigidBody other) => welds.Count > 0 && welds.ContainsKey(Key(one, other));

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB,
        ref JVector normal, ref float penetration) =>
        (welds.Count == 0 || !welds.ContainsKey(Key(shapeA.RigidBody, shapeB.RigidBody)))
        && others?.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration) != false;

    private static (RigidBody, RigidBody) Key(RigidBody one, RigidBody other) =>
        one.RigidBodyId < other.RigidBodyId ? (one, other) : (other, one);
}
