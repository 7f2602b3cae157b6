/*
 * Builds the flat actors of the garden (mascot, tanuki, letter board, drifting particles) one
 * layer below the head-up display, and attaches the components that change the floor for ice and
 * the scenery for night. AddTo drives it all: it looks up parts that the machine already carries,
 * makes the emitters, then gives them to the canvas, which places them, and to the scripts, which
 * control them. Floor, plate and scenery must therefore be children of the machine before the
 * call.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.Machine;

/// <summary>The flat part of the garden, drawn over the machine and under the head-up display.</summary>
public static class ActorsLayout
{
    private const int SceneryLayer = Layer.Hud - 1;

    /// <summary>
    /// The petal is listed three times against one blossom, so an even pick among the sprites gives
    /// a petal three times in four.
    /// </summary>
    private static readonly ParticleStyle Petals = new("Effects/petal", "Effects/petal", "Effects/petal", "Effects/blossom")
    {
        Life = (2.6f, 4.4f),
        Scale = (0.3f, 0.62f),
        Speed = (150, 250),
        Direction = (245, 270),
        Spin = (-150, 150),
        Sway = 30,
        Fade = (0.1f, 0.35f),
    };

    private static readonly ParticleStyle Fireflies = new("Effects/firefly")
    {
        Life = (3, 5),
        Scale = (0.6f, 1.2f),
        Speed = (6, 26),
        Sway = 22,
        Twinkle = 0.7f,
        Fade = (0.25f, 0.3f),
        IsAdditive = true,
    };

    /// <summary>
    /// Direction and Fade are taken over from Petals, so changing them there alters the frost as
    /// well.
    /// </summary>
    private static readonly ParticleStyle Snow = Petals with
    {
        Sprites = ["Effects/snowflake", "Effects/spark"],
        Life = (1.8f, 3),
        Scale = (0.45f, 0.95f),
        Speed = (25, 60),
        Spin = (-50, 50),
        Sway = 12,
    };

    /// <summary>
    /// Brings a machine to life, given its model with the scenery and the table on it: mascot, tanuki, letter board, nightfall
    /// and ice.
    /// Answers the blossom that falls while the walls are up.
    /// </summary>
    public static ParticleEmitter AddTo(SceneObject machine)
    {
        var (floor, plate) = (machine.Child("M_taimian"), machine.Child(TableLayout.PlateName));
        // Blossom and fireflies start hidden. The caller gets the blossom to show when needed,
        // while ChangeSkinScript turns on the fireflies when night falls.
        var blossom = Emitter("flowerdown", Petals, (70, 330), (860, 760)).Hidden();
        var frost = Emitter("frost", Snow, (0, -110), (600, 520));
        var near = Emitter("yinghuocong1", Fireflies, (0, -60), (720, 1000)).Hidden();
        var far = Emitter("yinghuocong2", Fireflies with { Scale = (0.4f, 0.7f) }, (0, 330), (720, 400)).Hidden();
        machine.Add(LetterBoard.Build(SceneryLayer));
        machine.Add(Canvas("actors", SceneryLayer, far, Mascot(), Statue(), CoinGleam.Build(), frost, near, blossom));
        floor.Attach(Ice(floor, frost));
        machine.Attach(Night(machine.Child("scenery"), plate, near, far));
        return blossom;
    }

    private static ParticleEmitter Emitter(string name, ParticleStyle style, XY at, XY size) =>
        Area(name, at, size).Attach(new ParticleEmitter(style));

    /// <summary>
    /// The group's scale makes the 380-pixel figure about 167 pixels tall. It holds for the second
    /// mascot too, which MagicGirlScript spawns under the same parent.
    /// </summary>
    private static SceneObject Mascot() =>
        Group("magicalgirl", (-211, 166), Mascots.Build(0).As(out var girl)).Scaled(0.44f)
            .With(new MagicGirlScript { girl = girl });

    /// <summary>The tanuki by the pond, in a hat that it borrowed from the magician.</summary>
    private static SceneObject Statue()
    {
        var tanuki = Tanuki.Build();
        // Attached to the figure's own object and not to the group around it, because Chimera
        // looks for the Figure on its Owner.
        tanuki.Owner.Attach(new Chimera { skeletonDataSource = "magician", attachmentPath = "hat", targetSlot = "hat" });
        return Group("go_tanuki", (318, -128), tanuki).Scaled(0.24f);
    }

    /// <summary>
    /// The renderer sits on the floor object itself, but the collider on a child of it, so the two
    /// are fetched from different objects.
    /// </summary>
    private static IceScript Ice(SceneObject floor, ParticleEmitter frost) => new()
    {
        IceMaterial = GardenMaterials.Ice,
        NormalMaterial = GardenMaterials.Floor.Day,
        DarkMaterial = GardenMaterials.Floor.Night,
        Material_Normal = TableMaterials.Floor,
        Material_Ice = TableMaterials.Ice,
        modelRenderer = floor.Get<MeshRenderer>(),
        modelCollider = floor.Child(TableLayout.FloorName).Get<Collider>(),
        Frost = frost,
    };

    /// <summary>
    /// The plate comes as a separate argument because it hangs from the machine and not from the
    /// scenery.
    /// </summary>
    private static ChangeSkinScript Night(
        SceneObject scenery, SceneObject plate, ParticleEmitter near, ParticleEmitter far) => new()
        {
            Skins =
        [
            (scenery.Child("shideng").Get<MeshRenderer>(), GardenMaterials.Lanterns),
            (scenery.Child("beijing").Get<MeshRenderer>(), GardenMaterials.Trees),
            (scenery.Child("cao").Get<MeshRenderer>(), GardenMaterials.Lawn),
            (scenery.Child("japan").Get<MeshRenderer>(), GardenMaterials.Gate),
            (plate.Get<MeshRenderer>(), GardenMaterials.Plate),
            .. GardenToys.Skins(scenery),
        ],
            yinghuocong1 = near,
            yinghuocong2 = far,
            dengguang = scenery.Child("dengguang"),
            background = Resources.Sprite("Garden/background"),
            background_an = Resources.Sprite("Garden/background_an"),
        };
}
