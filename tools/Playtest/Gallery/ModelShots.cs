/*
 * Shows the pieces in two families, first as flat icons on a paper sheet and then as real pieces
 * in a running game. Pictures and OnTable walk the same Families array, so both yield the same
 * names. OnTable gets its pieces from Drop and then moves them into a grid. GrownCoins stands
 * apart and enlarges the coins of an ordinary table.
 */
namespace CoinFrenzil.Playtest;

/// <summary>Every piece and toy: as its picture, and as it lands on the table.</summary>
internal static class ModelShots
{
    private static readonly (string Name, IReadOnlyList<PieceModel> Models)[] Families =
        [("pieces", PieceModels.Coins), ("toys", [.. PieceModels.CollectionItems, .. PieceModels.SuitPieces])];

    [Shot]
    private static IEnumerable<string> Pictures(TestApp app)
    {
        foreach (var (name, models) in Families)
        {
            var sheet = Scene.Add(Ui.Group("sheet", Ui.Box("paper", Palette.Paper, default, (720, 1280)))
                .With(new Canvas()));
            // Four icons to a row: i % 4 is the column and i / 4, a whole-number division, the
            // row. Index 5 lands at x = -89, y = 306.
            foreach (var (i, model) in models.Index())
                sheet.Add(Ui.Icon(model.Name, "Textures/Pieces/" + model.Name, (i % 4 * 178 - 267, 510 - i / 4 * 204), 174));
            app.Step();
            yield return name;
            // Runs only when the caller asks for the next name, so the sheet still stands while
            // its picture is taken.
            sheet.Destroy();
        }
    }

    [Shot]
    private static IEnumerable<string> OnTable(TestOptions options)
    {
        foreach (var (name, models) in Families)
        {
            using var game = TestGame.AtEmptyTable(options: options);
            // Same four-column grid on the table: index 5 is put at x = -7.75, z = -23.5, and from
            // height 13 it has 1.2 seconds to settle.
            foreach (var (i, model) in models.Index())
                Drop(game, model.Name).Position = new Vector3(i % 4 * 15.5f - 23.25f, 13, i / 4 * 14.5f - 38);
            game.Run(seconds: 1.2);
            yield return name;
        }
    }

    [Shot]
    private static IEnumerable<string> GrownCoins(TestOptions options)
    {
        using var game = TestGame.AtTable(options: options);
        game.Garden.ChangeLargerCoin(4);
        game.Run(seconds: 1.5);
        yield return "";
    }

    /// <summary>Has the spawner create the piece, so that it comes turned as it does in play.</summary>
    private static SceneObject Drop(TestGame game, string name)
    {
        var spawner = InitCoin.Instance;
        var item = SpecialManager.GetInstance().GetItemProperty(name);
        if (item.Group == ItemGroup.Favo)
            spawner.Run(spawner.AddFavoNoBoy(item, 0, spawner.DefaultPutPos));
        else if (item.Group == ItemGroup.Suit)
            spawner.AddSuit(name, 0);
        else
            spawner.AddCoins(item);
        game.Step(2);
        // Single throws unless exactly one piece has this name, so the table must start empty and
        // a family may not list a name twice.
        return game.Pieces(name).Single();
    }
}
