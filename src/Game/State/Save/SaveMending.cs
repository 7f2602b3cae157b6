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

    /// <summary>The bounds that are not a count's are in <see cref="SavedBounds"/>.</summary>
    public static void Mend(GameData data)
    {
        SavedTables.Mend(data);

        // A bound that reads another number, as the goals' first level reads the level, holds only once that number is held
        // itself: the second pass finds what the first let by, whatever the order in which the members came.
        var walk = new Walk(data);
        walk.Record(data, "", typeof(GameData), Counterpart.Root);
        walk.Record(data, "", typeof(GameData), Counterpart.Root);
    }

    /// <summary>Where a value stands in a new game: there, in a new record of its kind, or nowhere, in a list's item.</summary>
    private readonly record struct Counterpart(Func<object?>? Find)
    {
        public static readonly Counterpart None = new(null);

        public static Counterpart Root => new(static () => null);

        public bool Exists => Find is not null;
    }

    /// <summary>A pass over the saved game, beside a new game from which it takes values and the lengths of arrays.</summary>
    private sealed class Walk(GameData data)
    {
        // A new game draws nothing at random, so making one here leaves the game that follows as it would have been.
        private readonly GameData newGame = new();

        /// <summary>Walks the members of a record. False when it holds a bad number and no new game holds the record.</summary>
        public bool Record(object record, string path, Type type, Counterpart counterpart)
        {
            foreach (var member in Saved(type))
            {
                var name = path.Length == 0 ? member.Name : $"{path}.{member.Name}";
                var counter = counterpart.Exists
                    ? new Counterpart(() => Of(counterpart, type) is { } other ? member.Get(other) : null)
                    : Counterpart.None;
                var key = $"{type.Name}.{member.Name}";
                var before = member.Get(record);
                if (!Value(record, member, name, key, -1, member.Type, before, counter))
                    return false;
                if (SavedBounds.CompanionOf(key) is { } companion && !Equals(before, member.Get(record)))
                    MendWith(record, path, type, counterpart, companion);
            }
            return true;
        }

        /// <summary>A member that means nothing without another that has been mended takes a new game's value too.</summary>
        private void MendWith(object record, string path, Type type, Counterpart counterpart, string name)
        {
            var member = Saved(type).Single(member => member.Name == name);
            var fresh = counterpart.Exists && Of(counterpart, type) is { } other ? member.Get(other) : Zero(member.Type);
            if (Equals(fresh, member.Get(record)))
                return;

            Log.Warning($"The saved {(path.Length == 0 ? name : $"{path}.{name}")} was {Shown(member.Get(record))} "
                + $"and is now {Shown(fresh)} with it");
            member.Set(record, fresh);
        }

        /// <summary>The record in a new game, or a new one of its kind; the whole new game at the root.</summary>
        private object? Of(Counterpart counterpart, Type type) =>
            counterpart.Find!() ?? (type == typeof(GameData) ? newGame : Activator.CreateInstance(type));

        private bool Value(
            object owner, Member? member, string path, string key, int index, Type type, object? value, Counterpart counterpart)
        {
            if (value is null)
                return Missing(owner, member, path, index, type, counterpart);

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

                var fresh = SavedBounds.Instead(key) ?? counterpart.Find!() ?? Zero(type);
                Log.Warning($"The saved {path} was {Shown(value)} and is now {Shown(fresh)}");
                Set(owner, member, index, fresh);
                return true;
            }

            if (value is Array array && Fitted(array, path, key, counterpart) is { } fitted)
                Set(owner, member, index, value = fitted);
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

        /// <summary>
        /// An array, a list or a record that the stored form left out, or that was written as absent, takes a new game's. A
        /// text, and what a new game does not have either, may be absent.
        /// </summary>
        private static bool Missing(object owner, Member? member, string path, int index, Type type, Counterpart counterpart)
        {
            if (Leaf(type) || !counterpart.Exists || counterpart.Find!() is not { } fresh)
                return true;

            Log.Warning($"The saved {path} was missing");
            Set(owner, member, index, fresh);
            return true;
        }

        /// <summary>The array at the length that a new game's has; null when it has that length already.</summary>
        private static Array? Fitted(Array array, string path, string key, Counterpart counterpart)
        {
            var length = SavedBounds.LengthOf(key) ?? (counterpart.Exists ? (counterpart.Find!() as Array)?.Length : null);
            if (length is not { } wanted || array.Length == wanted || (array.Length > wanted && SavedBounds.MayGrow(key)))
                return null;

            Log.Warning($"The saved {path} held {array.Length} items instead of {wanted}");
            var fitted = Array.CreateInstance(array.GetType().GetElementType()!, wanted);
            Array.Copy(array, fitted, Math.Min(array.Length, wanted));
            return fitted;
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
