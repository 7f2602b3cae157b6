using System.Globalization;
using System.Xml.Linq;
using CsCheck;

namespace CoinFrenzil.Game.Tests.State;

/// <summary>A real saved game with one of its numbers spoiled, the way a fault or a hand in the file could spoil it.</summary>
public sealed class SpoiledSaveTests
{
    private const string Declaration = "?xml version=\"1.0\" encoding=\"utf-8\"?>";

    private static readonly string[] Spoils = ["NaN", "INF", "-INF", "-1", "1E+30", "2147483647", "9223372036854775807"];

    /// <summary>Where -1 is a value that play itself writes.</summary>
    private static readonly string[] MayBeNegative =
        ["x", "y", "z", "w", "CurrentGoalIndex", "GuideIndex", "Last", "EnterSlotCount", "BaseUtcOffset"];

    [Fact]
    public void Whatever_number_is_spoiled_the_game_reaches_the_table_quits_and_saves_it_no_more()
    {
        using var game = TestGame.AtTable(data => (data.PlayerCoins, data.EnterSlotCount, data.PlayerLevel) = (200, 2, 6));
        for (var tap = 0; tap < 30; tap++)
        {
            game.TapTable(tap % 5 * 6 - 12);
            game.Run(0.3);
        }

        // A new day brings a daily quest, and a bomb gives the table a piece with a number of its own.
        game.StayAway(TimeSpan.FromDays(1));
        game.EnterPlay();
        game.Run(2);
        game.Lay(PieceName.Bomb, 0, -20);
        game.Run(1);
        var sound = Sitting(game, Stored(game));
        var leaves = Leaves(sound.Saved).GroupBy(leaf => leaf.Kind).Select(kind => kind.ToList()).ToList();

        var samples = Gen.Select(Gen.Int[0, leaves.Count - 1], Gen.Int[0, 1000], Gen.Int[0, Spoils.Length - 1]);
        samples.Sample((kind, occurrence, spoil) =>
        {
            var leaf = leaves[kind][occurrence % leaves[kind].Count];
            var value = SpoilOf(leaf.Element, spoil);
            var spoiled = new XDocument(sound.Saved);
            Find(spoiled, leaf.Path)!.Value = value;

            var sitting = Sitting(game, Declaration + spoiled.Root!.ToString(SaveOptions.DisableFormatting));

            Assert.InRange(sitting.Lines.Count, 0, sound.Lines.Count + 4);
            if (!MayBeWritten(leaf.Element.Name.LocalName, value))
                Assert.NotEqual(value, Find(sitting.Saved, leaf.Path)?.Value);
        }, iter: 120, threads: 1, print: sample => Shown(leaves[sample.Item1][0].Element, sample.Item3));
    }

    [Fact]
    public void Whatever_array_is_cut_or_lengthened_it_is_saved_again_at_a_new_games_length()
    {
        using var game = TestGame.AtTable();
        game.Run(1);
        var sound = Sitting(game, Stored(game)).Saved;
        var names = ArrayNames(typeof(GameData), []).ToHashSet();
        var arrays = sound.Root!.Descendants().Where(element => names.Contains(element.Name.LocalName) && element.HasElements && element.Parent!.Name != element.Name)
            .Select(element => element.AncestorsAndSelf().Reverse().Skip(1)
                .Select(step => (step.Name.LocalName, step.ElementsBeforeSelf(step.Name).Count())).ToList())
            .ToList();

        Gen.Select(Gen.Int[0, arrays.Count - 1], Gen.Bool).Sample((which, lengthen) =>
        {
            var spoiled = new XDocument(sound);
            var array = Find(spoiled, arrays[which])!;
            var length = array.Elements().Count();
            if (lengthen)
                array.Add(new XElement(array.Elements().Last()));
            else
                array.Elements().Last().Remove();

            var sitting = Sitting(game, Declaration + spoiled.Root!.ToString(SaveOptions.DisableFormatting));

            // Goals that the configuration has lost keep their progress.
            var kept = lengthen && array.Name.LocalName == nameof(GameData.PlayerGoal) ? 1 : 0;
            Assert.Equal(length + kept, Find(sitting.Saved, arrays[which])!.Elements().Count());
        }, iter: 40, threads: 1, print: sample => $"{string.Join('.', arrays[sample.Item1].Select(step => step.Item1))} "
            + (sample.Item2 ? "lengthened" : "cut"));
    }

    /// <summary>The names of the arrays in a record of the saved game, and in the records it holds.</summary>
    private static IEnumerable<string> ArrayNames(Type type, HashSet<Type> seen)
    {
        if (type.Namespace?.StartsWith("CoinFrenzil", StringComparison.Ordinal) != true || type.IsEnum || !seen.Add(type))
            yield break;

        var members = type.GetFields().Select(field => (field.Name, Type: field.FieldType))
            .Concat(type.GetProperties().Select(property => (property.Name, Type: property.PropertyType)));
        foreach (var (name, memberType) in members)
        {
            if (memberType.IsArray)
                yield return name;
            var inner = memberType.IsArray ? memberType.GetElementType()! : memberType.IsGenericType ? memberType.GetGenericArguments()[0] : memberType;
            foreach (var innerName in ArrayNames(inner, seen))
                yield return innerName;
        }
    }

    private static string Shown(XElement leaf, int spoil) => $"{leaf.Name.LocalName} = {SpoilOf(leaf, spoil)}";

    /// <summary>A date is spoiled by the end of the calendar, a number by one of <see cref="Spoils"/>.</summary>
    private static string SpoilOf(XElement leaf, int spoil) =>
        leaf.Value.Contains('T') ? DateTime.MaxValue.ToString("O", CultureInfo.InvariantCulture) : Spoils[spoil];

    /// <summary>Whether play itself may write this: a -1 where it is a value, or a time zone's offset.</summary>
    private static bool MayBeWritten(string name, string value) =>
        (value == "-1" && MayBeNegative.Contains(name))
        || (name == nameof(GameData.BaseUtcOffset) && long.TryParse(value, CultureInfo.InvariantCulture, out var ticks)
            && Math.Abs(ticks) <= TimeSpan.FromHours(14).Ticks);

    private static string Stored(TestGame game)
    {
        game.App.RequestQuit();
        game.Step();
        return Prefs.GetString(GameDataManager.fileName);
    }

    /// <summary>Starts on this save, plays at the table for a while and quits, which must be over within a second.</summary>
    private static (XDocument Saved, List<string> Lines) Sitting(TestGame game, string stored)
    {
        var start = game.Log.Lines.Count;
        game.RestartWithStoredText(stored);
        game.Run(0.5);

        // A save that cannot be read gives way to the one before, and the player is told so.
        if (game.Shows("MessagePanel(Clone)"))
            game.PressBack();
        game.EnterPlay();
        game.TapTable();
        game.Run(3);
        game.App.RequestQuit();
        game.RunUntil(() => game.App.HasQuit, withinSeconds: 1);
        return (XDocument.Parse("<" + Prefs.GetString(GameDataManager.fileName)), [.. game.Log.Lines.Skip(start)]);
    }

    /// <summary>The elements that hold a number or a date, each with its path and its kind, the path without indices.</summary>
    private static IEnumerable<(XElement Element, List<(string Name, int Index)> Path, string Kind)> Leaves(XDocument saved) =>
        from element in saved.Root!.Descendants()
        where !element.HasElements && IsNumberOrDate(element.Value)
        let path = element.AncestorsAndSelf().Reverse().Skip(1)
            .Select(step => (step.Name.LocalName, step.ElementsBeforeSelf(step.Name).Count())).ToList()
        select (element, path, string.Join('.', path.Select(step => step.LocalName)));

    private static bool IsNumberOrDate(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _)
        || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out _);

    private static XElement? Find(XDocument saved, List<(string Name, int Index)> path)
    {
        var element = saved.Root;
        foreach (var (name, index) in path)
            element = element?.Elements(name).ElementAtOrDefault(index);
        return element;
    }
}
