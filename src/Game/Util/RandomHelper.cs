namespace CoinFrenzil.Game.Util;

/// <summary>Random choices. Permutations and picks come from a generator of its own, the rest from <see cref="Rng"/>.</summary>
public sealed class RandomHelper
{
    private const string constant = constant1 + "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const string constant1 = "0123456789";

    // Seeded from the application's generator, so that a replay with the same seed deals the same cards.
    private readonly Random random = new(Rng.Range(0, int.MaxValue));

    public static RandomHelper Init => PerApp.Lazy<RandomHelper>();

    public bool GetBool() => int.IsEvenInteger(Rng.Range(0, 200));

    /// <summary>A permutation of 0 to <paramref name="count"/> - 1.</summary>
    public int[] GetArray(int count) => GetArray(0, count, count);

    public int[] GetArray(int maxValue, int count) => GetArray(0, maxValue, count);

    /// <summary>Distinct integers of [minValue, maxValue), in the order they were drawn.</summary>
    public int[] GetArray(int minValue, int maxValue, int count)
    {
        var pool = Enumerable.Range(minValue, Math.Max(maxValue - minValue, 0)).ToList();
        var drawn = new int[count];
        for (var slot = 0; slot < count; slot++)
        {
            var index = random.Next(pool.Count);
            drawn[slot] = pool[index];
            pool.RemoveAt(index);
        }
        return drawn;
    }

    /// <summary>
    /// An integer of [min, max) other than one; below and above it are equally likely, unless one side is empty.
    /// </summary>
    public int GetExceptInt(int min, int max, int execpt)
    {
        if (execpt < min || execpt >= max)
            return random.Next(min, max);

        var below = execpt == max - 1 || (execpt > min && GetBool());
        return below ? random.Next(min, execpt) : random.Next(execpt + 1, max);
    }

    public T GetItem<T>(List<T> list) => list[random.Next(list.Count)];

    /// <summary>A text of random digits and letters.</summary>
    public string GetLetter(int length) => Concatenate(constant.ToCharArray(), length);

    /// <summary>A text of random digits.</summary>
    public string GetNumber(int length) => Concatenate(constant1.ToCharArray(), length);

    /// <summary>A made-up name of so many syllables.</summary>
    public string GetStrSurname(string[] chars, int length) => Concatenate(chars, length);

    public string[] GetStringArrary(string str, char split) => str.Split(split);

    public Vector2 GetVector2(Vector2 maxValue) => GetVector2(Vector2.Zero, maxValue);

    public Vector2 GetVector2(Vector2 minValue, Vector2 maxValue) =>
        minValue.X > maxValue.X || minValue.Y > maxValue.Y
            ? throw new ArgumentOutOfRangeException(nameof(minValue), "minValue的X与Y值都要小于maxValue的X与Y值")
            : new Vector2(Rng.Range(minValue.X, maxValue.X), Rng.Range(minValue.Y, maxValue.Y));

    private static string Concatenate<T>(T[] choices, int count) =>
        string.Concat(Enumerable.Range(0, count).Select(_ => Rng.Pick(choices)));
}
