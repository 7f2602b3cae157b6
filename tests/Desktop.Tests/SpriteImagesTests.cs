using CoinFrenzil.Desktop.Drawing2D;
using CoinFrenzil.Game;

namespace CoinFrenzil.Desktop.Tests;

[Collection(nameof(OffscreenRenderer))]
public sealed class SpriteImagesTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// The window forgets every sprite whenever it settles at a new size, while the art for the last size is still being made
    /// ahead: some of it made and waiting to be kept, some on its way. All of it must be freed, or every resize leaks.
    /// </summary>
    [Fact]
    public void What_was_being_made_ahead_when_all_is_forgotten_is_freed_once_it_is_made()
    {
        using var test = new TestApp();
        using var renderer = new OffscreenRenderer();
        var sprites = renderer.Sprites;
        Sprite[] art = [.. Preloading.InterfaceArt.Take(24)];
        var before = PackedImage.Held;

        for (var resize = 0; resize < 5; resize++)
        {
            sprites.Prepare(art, 1);
            Assert.True(SpinWait.SpinUntil(() => !sprites.IsBeingMade(art[0], 1), Patience), "The first should be made.");
            sprites.Clear();
        }

        var freed = SpinWait.SpinUntil(() => PackedImage.Held <= before, Patience);
        Assert.True(freed, $"{PackedImage.Held - before} packed pictures were left.");
    }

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

    /// <summary>
    /// A panel's backdrop sent whole to the graphics card takes a frame of its own without one. Wanted while its stand-in is
    /// at hand, it is shown by the stand-in until its rows have been sent after a few frames; wanted with nothing to stand
    /// in, it is sent at once.
    /// </summary>
    [Fact]
    public void A_large_picture_is_sent_in_bands_behind_its_stand_in_and_whole_when_nothing_stands_in()
    {
        using var test = new TestApp();
        using var renderer = new OffscreenRenderer();
        var sprites = renderer.Sprites;
        var backdrop = Resources.Sprite("Shop/night");
        sprites.Prepare([backdrop], 1);
        sprites.Keep(backdrop, 1);

        List<int?> widths = [];
        for (var frame = 0; frame < 40 && widths.LastOrDefault() != (int)backdrop.Size.X; frame++)
        {
            widths.Add(sprites.Find(backdrop, 1, 1)?.Width);
            sprites.EndFrame();
            sprites.SendBands();
            Thread.Sleep(5);
        }

        Assert.Equal((int)backdrop.Size.X, widths[^1]);
        Assert.True(widths.Count(width => width < backdrop.Size.X) >= 3, string.Join(", ", widths));

        sprites.Clear();
        Assert.Equal((int)backdrop.Size.X, sprites.Find(backdrop, 1, 1)?.Width);
    }
}
