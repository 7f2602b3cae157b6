namespace CoinFrenzil.Game;

/// <summary>What a host can get ready before it is wanted. The game runs the same without any of it, only later.</summary>
public static class Preloading
{
    private const string SplashFolder = "Splash/";

    private static readonly string[] ModelFolders = ["Garden/", "Pieces/"];

    public static IEnumerable<Sprite> SplashArt => Drawings.Where(sprite => IsIn(sprite, SplashFolder));

    /// <summary>The drawings that the display and the panels show.</summary>
    public static IEnumerable<Sprite> InterfaceArt => Drawings.Where(sprite => !IsIn(sprite, [SplashFolder, .. ModelFolders]));

    public static IEnumerable<Sprite> Portraits => Sprites.Where(sprite => sprite.Picture is PortraitPicture);

    /// <summary>The start-up is complete, and the splash only lingers.</summary>
    public static bool IsTableDue => Scene.Current == SplashScene.Name && PerApp.Find<LoadingOrder>()?.Progress >= 1;

    private static IEnumerable<Sprite> Sprites => GameApp.Catalogue.Sprites.Values;

    private static IEnumerable<Sprite> Drawings => Sprites.Where(sprite => sprite.Picture is SvgPicture);

    /// <summary>
    /// Starts, on other threads, the slow first uses that need no application. What they make is kept for good.
    /// </summary>
    public static void Begin()
    {
        Task.Run(() => GameApp.Catalogue);
        Task.Run(BakeModels);
        Task.Run(CompileSerializers);
    }

    /// <summary>The play scene off stage, with one coin in it; and what it hides until later, such as the lamps of the night.</summary>
    public static (Camera Camera, List<MeshRenderer> Renderers, List<MeshRenderer> Later) BuildTable()
    {
        var coin = PieceModels.Find(PieceName.Plain)!.Dress(new SceneObject(PieceName.Plain));
        var scene = new SceneObject("table", [.. GameApp.Catalogue.Scenes[GardenScene.Name](), coin]);
        return (scene.FindAll<Camera>().First(), [.. MeshRenderer.ShownIn(scene)], [.. MeshRenderer.HiddenIn(scene)]);
    }

    private static bool IsIn(Sprite sprite, params string[] folders) =>
        folders.Any(folder => sprite.Path.StartsWith(folder, StringComparison.Ordinal));

    private static void BakeModels()
    {
        GardenScenery.Build();
        foreach (var model in PieceModels.All)
            model.Dress(new SceneObject(model.Name));
    }

    /// <summary>A serializer is compiled as it is made, and further as it first reads. In the order of the start-up.</summary>
    private static void CompileSerializers()
    {
        StoredXml.Prepare<ReportDataList>();
        XmlConfigFile.Parse(XmlConfigFile.ShippedText(XmlConfigFile.ShippedPath(group: 1)));
        StoredXml.Prepare<GameData>();
        HostedXml.Read<FestivalConfig>($"<{nameof(FestivalConfig)}/>");
        HostedXml.Read<OfferConfig>($"<{nameof(OfferConfig)}/>");
    }
}
