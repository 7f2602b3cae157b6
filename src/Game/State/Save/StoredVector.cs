namespace CoinFrenzil.Game.State;

/// <summary>A <see cref="Vector3"/> as the save spells it, with lower-case members.</summary>
public record struct StoredVector(float x, float y, float z)
{
    public static implicit operator Vector3(StoredVector stored) => new(stored.x, stored.y, stored.z);

    public static implicit operator StoredVector(Vector3 vector) => new(vector.X, vector.Y, vector.Z);
}

/// <summary>A <see cref="Quaternion"/> as the save spells it, with lower-case members.</summary>
public record struct StoredRotation(float x, float y, float z, float w)
{
    public static implicit operator Quaternion(StoredRotation stored) => new(stored.x, stored.y, stored.z, stored.w);

    public static implicit operator StoredRotation(Quaternion rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);
}
