/*
 * Sorts the renderers of a model that was never added to a scene into those it would show and
 * those it hides, with four renderers made alike over one shared triangle.
 */
namespace CoinFrenzil.Platform.Tests.Graphics;

public class MeshRendererTests
{
    private static readonly Mesh Triangle = new(
        [Vector3.Zero, Vector3.UnitX, Vector3.UnitZ], [.. Enumerable.Repeat(Vector3.UnitY, 3)], new Vector2[3],
        [.. Enumerable.Repeat(Color.White, 3)], [0, 1, 2]);

    [Fact]
    public void An_off_stage_model_tells_what_it_would_show_from_what_it_hides()
    {
        var (shown, switchedOff, inHiddenObject, belowIt) = (Renderer(), Renderer(), Renderer(), Renderer());
        switchedOff.Enabled = false;
        // The child is active itself and hidden through its parent, so belowIt proves that
        // ancestors count; the lists are compared in order, down the tree.
        var model = new SceneObject("model",
        [
            new SceneObject("shown").With(shown, switchedOff),
            new SceneObject("hidden", [new SceneObject("child").With(belowIt)]) { Active = false }.With(inHiddenObject),
        ]);

        Assert.Equal([shown], MeshRenderer.ShownIn(model));
        Assert.Equal([switchedOff, inHiddenObject, belowIt], MeshRenderer.HiddenIn(model));
    }

    private static MeshRenderer Renderer() => new(Triangle, new());
}
