using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Xml.Serialization;

namespace CoinFrenzil.Game.State;

/// <summary>
/// Holds a saved game that was read to what play can write. One rule covers every number in it, in every record and list:
/// it is finite and within its bounds, or it takes a new game's value. That is the value at the same place in a new game, or in
/// a new record of its kind where a new game has none of it; an item of a list, which a new game does not have, is dropped
/// with it. Arrays are of the length that their indices need. Each change is logged with its path, for a save that needs one
/// was written by hand or by a fault.
/// </summary>
public static class SaveMending
{
    /// <summary>More than a lifetime of play counts, and far enough from the end of an int that no sitting runs past it.</summary>
    public const int MostOfACount = 1_000_000_000;

    private const int DaysOfTheWeek = 7;

    /// <summary>The bounds that are not a count's are in <see cref="SavedBounds"/>.</summary>
    public static void Mend(GameData data)
    {
        SavedTables.Mend(data);
        MendLengths(data);
        new Walk(data).Record(data, "", typeof(GameData), Counterpart.Root);
    }

    private static void MendLengths(GameData data)
    {
        Fit(ref data.PutInCount, Config.ModeCount);
        Fit(ref data.SlotBoxInfo, Config.ModeCount);
        Fit(ref data.IceTime, Config.ModeCount);
        Fit(ref data.WallUp, Config.ModeCount);
        Fit(ref data.WallStayTime, Config.ModeCount);
        Fit(ref data.WallTime, Config.ModeCount);
        Fit(ref data.SpiderUp, Config.ModeCount);
        Fit(ref data.SpiderStayTime, Config.ModeCount);
        Fit(ref data.ReloadCoin, Config.MaxCoinInHand);
        Fit(ref data.PreparedFavo, Config.ModeCount);
        Fit(ref data.IsTapHere, Config.ModeCount);
        Fit(ref data.FavoSetIndex, Config.ModeCount);
        Fit(ref data.IsUnlckScene, Config.ModeCount);
        if (data.DailylReward_Status is not null)
            Fit(ref data.DailylReward_Status!, DaysOfTheWeek);

        Fit(ref data.PlayerAchieve.AchieveCurrentCount, Config.AchieveCount);
        Fit(ref data.PlayerAchieve.IsGetReward, Config.AchieveCount);
        Fit(ref data.PlayerAchieve.AchieveLevels, Config.AchieveCount);
        for (var machine = 0; machine < Config.ModeCount; machine++)
        {
            if (data.SlotBoxInfo[machine] is null)
            {
                Log.Warning($"The saved SlotBoxInfo[{machine}] was missing");
                data.SlotBoxInfo[machine] = new SlotBoxInfo();
            }
        }
    }

    private static void Fit<T>(ref T[] array, int length, [CallerArgumentExpression(nameof(array))] string name = "")
    {
        // The stored form may leave an array out, and the serializer then leaves it null.
        var held = array?.Length ?? 0;
        if (array is not null && held == length)
            return;

        Log.Warning($"The saved {name[(name.IndexOf('.') + 1)..]} held {held} items instead of {length}");
        var fitted = new T[length];
        Array.Copy(array ?? [], fitted, Math.Min(held, length));
        array = fitted;
    }

    /// <summary>Where a value stands in a new game: there, in a new record of its kind, or nowhere, in a list's item.</summary>
    private readonly record struct Counterpart(Func<object?>? Find)
    {
        public static readonly Counterpart None = new(null);

        public static Counterpart Root => new(static () => null);

        public bool Exists => Find is not null;
    }

    /// <summary>One pass over the saved game, which makes the new game to take values from only when one is needed.</summary>
    private sealed class Walk(GameData data)
    {
        private GameData? newGame;

        private GameData NewGame => newGame ??= new GameData();

        /// <summary>Walks the members of a record. False when it holds a bad number and no new game holds the record.</summary>
        public bool Record(object record, string path, Type type, Counterpart counterpart)
        {
            foreach (var member in Saved(type))
            {
                var name = path.Length == 0 ? member.Name : $"{path}.{member.Name}";
                var counter = counterpart.Exists
                    ? new Counterpart(() => Of(counterpart, type) is { } other ? member.Get(other) : null)
                    : Counterpart.None;
                if (!Value(record, member, name, $"{type.Name}.{member.Name}", -1, member.Type, member.Get(record), counter))
                    return false;
            }
            return true;
        }

        /// <summary>The record in a new game, or a new one of its kind; the whole new game at the root.</summary>
        private object? Of(Counterpart counterpart, Type type) =>
            counterpart.Find!() ?? (type == typeof(GameData) ? NewGame : Activator.CreateInstance(type));

        private bool Value(
            object owner, Member? member, string path, string key, int index, Type type, object? value, Counterpart counterpart)
        {
            if (value is null)
                return true;

            if (Leaf(type))
            {
                if (value is string text && SavedBounds.HoldMap(key, path, text) is { } held)
                {
                    Set(owner, member, index, held);
                    return true;
                }
                if (SavedBounds.Allow(data, key, index, value))
                    return true;
                if (!counterpart.Exists)
                {
                    Log.Warning($"The saved {path} was {Shown(value)}, and what holds it is dropped");
                    return false;
                }

                var fresh = counterpart.Find!() ?? Zero(type);
                Log.Warning($"The saved {path} was {Shown(value)} and is now {Shown(fresh)}");
                Set(owner, member, index, fresh);
                return true;
            }

            if (value is IList items && (type.IsArray || type.IsGenericType))
                return Items(items, path, key, Element(type), counterpart, isList: !type.IsArray);

            if (!IsRecord(type))
                return true;

            // A struct is walked as a boxed copy and put back.
            if (!Record(value, path, type, counterpart))
                return false;
            if (type.IsValueType)
                Set(owner, member, index, value);
            return true;
        }

        private bool Items(IList items, string path, string key, Type type, Counterpart counterpart, bool isList)
        {
            for (var index = items.Count - 1; index >= 0; index--)
            {
                var at = index;
                var counter = isList || !counterpart.Exists ? Counterpart.None
                    : new Counterpart(() => counterpart.Find!() is IList other && at < other.Count ? other[at] : null);
                if (Value(items, null, $"{path}[{index}]", key, index, type, items[index], counter))
                    continue;
                if (!isList)
                    return false;
                items.RemoveAt(index);
            }
            return true;
        }

        private static void Set(object owner, Member? member, int index, object? value)
        {
            if (member is null)
                ((IList)owner)[index] = value;
            else
                member.Set(owner, value);
        }
    }

    private static bool Leaf(Type type) =>
        type == typeof(int) || type == typeof(long) || type == typeof(float) || type == typeof(double) || type == typeof(Vector3)
        || type == typeof(Quaternion) || type == typeof(DateTime) || type == typeof(string);

    private static bool IsRecord(Type type) =>
        type.Namespace?.StartsWith("CoinFrenzil", StringComparison.Ordinal) == true && !type.IsEnum;

    private static Type Element(Type type) => type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];

    private static object? Zero(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    private static string Shown(object? value) => value switch
    {
        null => "absent",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    /// <summary>A field or a property that the stored form holds.</summary>
    private sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set);

    private static readonly ConditionalWeakTable<Type, Member[]> Members = [];

    private static Member[] Saved(Type type) => Members.GetValue(type, static type =>
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(static field => !field.IsInitOnly && !field.IsDefined(typeof(XmlIgnoreAttribute)))
            .Select(static field => new Member(field.Name, field.FieldType, field.GetValue, field.SetValue)),
        .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(static property => property is { CanRead: true, CanWrite: true } && property.SetMethod!.IsPublic
                && property.GetIndexParameters().Length == 0 && !property.IsDefined(typeof(XmlIgnoreAttribute)))
            .Select(static property => new Member(property.Name, property.PropertyType, property.GetValue, property.SetValue)),
    ]);
}
