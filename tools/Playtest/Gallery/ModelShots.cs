namespace CoinFrenzil.Playtest;

/// <summary>The models on their own, away from the running game.</summary>
internal static class ModelShots
{
    [Shot]
    private static IEnumerable<string> Pictures(TestApp app)
    {
        foreach (var (name, models) in new[]
            { ("pieces", PieceModels.Coins), ("toys", [.. PieceModels.CollectionItems, .. PieceModels.SuitPieces]) })
        {
            var sheet = Scene.Add(Ui.Group("sheet", Ui.Box("paper", Color.Hex(0xFFF4DC), default, (720, 1280))).With(new Canvas()));
            foreach (var (i, model) in models.Index())
                sheet.Add(Ui.Icon(model.Name, "Textures/Pieces/" + model.Name, (i % 4 * 178 - 267, 510 - i / 4 * 204), 174));
            app.Step();
            yield return name;
            sheet.Destroy();
        }
    }

    [Shot]
    private static IEnumerable<string> Garden(TestApp app)
    {
        Scene.Add(GardenView.Camera());
        var scenery = Scene.Add(GardenScenery.Build());
        var floor = Scene.Add(TableLooks.DressFloor(new SceneObject("floor")));
        var plate = Scene.Add(TableLooks.DressPlate(new SceneObject("plate") { LocalPosition = new(0, 2.9f, 56) }));
        var box = Scene.Add(TableLooks.SlotBox(wide: false));
        box.Position = new(8, TableGeometry.SlotBoxY, TableGeometry.SlotBoxZ);
        for (var i = 0; i < 90; i++)
            Scene.Add(PieceModels.Coins[0].Dress(new SceneObject("coin") { LocalPosition = new(Rng.Range(-29f, 29f), 1 + i * 0.05f, Rng.Range(-50f, 12f)), LocalEulerAngles = new(Rng.Range(-9f, 9f), Rng.Range(0f, 360f), Rng.Range(-9f, 9f)) }));
        app.Step();
        yield return "day";
        scenery.Child("dengguang").Active = true;
        plate.Child("tuibanguang").Active = true;
        Camera.Main!.Backdrop = Resources.Sprite("Garden/background_an");
        Scene.Add(TableLooks.DressWalls(new SceneObject("walls")));
        app.Step();
        yield return "night";
    }
}
