/*
 * Builds the object tree of the play scene and wires its components together. The machine comes
 * first, because the walls, the slot box reference and the camera's GardenScene all point into it.
 * The spider model is made once and shared by the Hud and GardenScene.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.Machine;

/// <summary>Puts the play scene together.</summary>
internal static class GardenLayout
{
    [Scene(GardenScene.Name)]
    private static IEnumerable<SceneObject> Build()
    {
        var machine = new SceneObject("M_changjing",
            [GardenScenery.Build(), .. TableLayout.Build(), SlotBoxLayout.Build().As(out var box), ReelsLayout.Build()]);
        machine.Add(PayTableHelper.Build());
        var blossom = ActorsLayout.AddTo(machine);
        // The walls are looked up by name, so the machine must already hold a child called
        // "muqiang" here.
        var walls = machine.Attach(new SideWalls { Walls = machine.Child("muqiang"), flowerdown = blossom });
        var spider = SpiderLayout.Build();
        var hud = new Hud(spider);

        // The play scene starts before the spawner, which reports the state of the daily quest to it.
        var camera = GardenView.Camera().With(
            new GardenScene { Hud = hud, M_changjing = machine, Walls = walls, SpiderModel = spider, SlotBox = box },
            new InitCoin());
        var helpers = new SceneObject("Helpers").With(new DebugTest(), new Dispatcher(), new DailylRewardManager());
        return [helpers, camera, machine, spider, Canvas("cvs_Main", Layer.Hud, hud.cvs_UI)];
    }
}
