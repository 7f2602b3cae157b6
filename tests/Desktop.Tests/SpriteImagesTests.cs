namespace CoinFrenzil.Desktop.Tests;

[Collection(nameof(OffscreenRenderer))]
public sealed class SpriteImagesTests
{
    /// <summary>
    /// A sprite is unpacked and enlarged on other threads while the drawing thread lets go of what they are made from, as
    /// when a panel's sprites are forgotten or the window settles at a new size. A picture freed under them crashes the process.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_pictures_are_being_made_from_stays_whole_until_they_are_made_whatever_is_let_go(bool clearsAll)
    {
        using var test = new TestApp();
        using var renderer = new OffscreenRenderer();
        var sprites = renderer.Sprites;
        var sprite = Resources.Sprite("Icons/coins");
        for (var round = 0; round < 60; round++)
        {
            if (round % 2 == 0)
            {
                sprites.Prepare([sprite], 1);
                sprites.Keep(sprite, 1);
            }
            foreach (var wanted in new[] { 1, 2, 4 })
                sprites.Find(sprite, 1, wanted);
            Thread.SpinWait(round % 7 * 200);
            if (clearsAll)
                sprites.Clear();
            else
                sprites.Forget([sprite]);
        }

        Assert.Equal((int)sprite.Size.X, sprites.Find(sprite, 1, 1)?.Width);
    }
}
