/*
 * Checks that the names in a configuration lead to something that can be loaded. CheckContent
 * gathers names from the sections, turns them into template paths, sprite paths or text keys, and
 * passes them to RequireSprites, RequireTexts or straight to RequireEach. The first name that
 * leads nowhere ends the check with an InvalidDataException that quotes it.
 */
namespace CoinFrenzil.Game.State;

// A document may only name pieces, pictures and texts that ship with the game.
public static partial class ConfigCheck
{
    private static void CheckContent(XmlConfig config)
    {
        // A toy's name has three uses: as a piece template, as a sprite under ToyFolder and, with
        // _T added, as a key in the Favo sheet. A new toy needs all three.
        var toys = config.NewFavItemList.NewFavItems.ConvertAll(toy => toy.Name);
        var suitPieces = config.Suit.SuitItems.ConvertAll(piece => piece.Name);
        var pieces = config.CoinList.Item.Concat(config.ExpCoin.Item).Select(coin => coin.Name).Concat(toys).Concat(suitPieces);
        // A package may go without an icon, so empty names are dropped before the sprites are
        // looked up.
        var packageIcons = config.Special.Package.Select(package => package.Icon).Where(icon => icon != "");

        RequireEach("piece", pieces, name => Resources.FindTemplate(PieceTemplates.PathOf(name)) is not null);
        RequireSprites(toys.Select(name => NamedSprites.ToyFolder + name));
        RequireSprites(suitPieces.Select(name => NamedSprites.SuitFolder + name));
        RequireSprites(config.SkillList.SkillDetails.Select(skill => NamedSprites.SkillFolder + skill.IconPath));
        RequireTexts("Favo", toys.Select(name => $"{name}_T"));
        RequireTexts("UI", config.Suit.SuitItems.Select(piece => $"Suit.Piece{piece.Id}"));
        RequireTexts("UI", config.SuitReward.SuitRewardItem.Select(reward => $"Suit.Reward{reward.Id}Desc"));
        RequireSprites(config.Help.List.Concat(config.PayTable.List).Select(row => row.icon));
        RequireSprites(packageIcons.Select(icon => $"Textures/{nameof(Special)}/{icon}"));
        RequireTexts("Help", config.Help.List.Select(page => $"help{page.ID}"));
        RequireTexts("Help", config.PayTable.List.Select(row => $"paytable{row.ID}"));
        RequireTexts("UI", config.Goal.GoalItem.Select(goal => goal.Name));
    }

    private static void RequireSprites(IEnumerable<string> paths) =>
        RequireEach("sprite", paths, path => Resources.FindSprite(path) is not null);

    private static void RequireTexts(string sheet, IEnumerable<string> keys) =>
        RequireEach("text", keys, key => Localisation.Has(sheet, key));

    private static void RequireEach(string kind, IEnumerable<string> names, Func<string, bool> exists)
    {
        // FirstOrDefault gives null when all names exist, and the pattern then does not match. An
        // empty name still matches and is reported.
        if (names.FirstOrDefault(name => !exists(name)) is { } missing)
            throw new InvalidDataException($"There is no {kind} \"{missing}\".");
    }
}
