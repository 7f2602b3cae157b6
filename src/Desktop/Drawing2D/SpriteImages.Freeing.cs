namespace CoinFrenzil.Desktop.Drawing2D;

// What is let go, and when: pictures that pass once they are no longer drawn, a panel's sprites when it is done with, and
// everything when the window changes its size. What is still being made for them is freed as soon as it is made.
internal sealed partial class SpriteImages
{
    public void EndFrame()
    {
        frame++;
        (IsBehind, isBehind, sentThisFrame) = (isBehind, false, TimeSpan.Zero);
        foreach (var (key, lastDrawn) in passingLastDrawn)
        {
            // What is still being made is let go once it is finished.
            if (frame - lastDrawn > FramesPassingKept && coming.GetValueOrDefault(key) is not { IsMade: false }
                && passingLastDrawn.Remove(key))
            {
                Forget(key);
            }
        }
    }

    /// <summary>Frees these sprites' pixels; they are made again if they are drawn again.</summary>
    public void Forget(IEnumerable<Sprite> sprites)
    {
        var pictures = sprites.Select(sprite => sprite.Picture).ToHashSet();
        var keys = coming.Keys.Concat(images.Keys).Concat(banding.Select(banded => banded.Key));
        foreach (var key in keys.Where(key => pictures.Contains(key.Picture)).ToList())
            Forget(key);
        foreach (var key in packed.Keys.Where(key => pictures.Contains(key.Picture)))
        {
            if (packed.Remove(key, out var image))
                image.LetGo();
        }
        foreach (var key in standIns.Keys.Where(key => pictures.Contains(key.Picture)))
        {
            if (standIns.Remove(key, out var image))
                image.Dispose();
        }
        foreach (var sprite in sprites)
        {
            if (sprite.Picture is SvgPicture svg && drawings.Remove(svg.File, out var drawing))
                drawing.LetGo();
        }
    }

    /// <summary>Forgets everything, as after the window has changed its size.</summary>
    public void Clear()
    {
        Dispose();
        preparing = new();
    }

    public void Dispose()
    {
        preparing.Cancel();
        preparing.Dispose();
        foreach (var job in coming.Values)
            job.GiveUp();
        coming.Clear();
        foreach (var banded in banding)
            banded.Dispose(gl);
        banding.Clear();
        foreach (var image in images.Values)
            image?.Dispose();
        foreach (var image in packed.Values)
            image.LetGo();
        foreach (var image in standIns.Values)
            image.Dispose();
        images.Clear();
        packed.Clear();
        standIns.Clear();
        portraitsKept.Clear();
        passingLastDrawn.Clear();
        foreach (var drawing in drawings.Values)
            drawing.LetGo();
        drawings.Clear();
    }

    private void Forget(Key key)
    {
        if (banding.Find(banded => banded.Key == key) is { } banded && banding.Remove(banded))
            banded.Dispose(gl);
        if (images.Remove(key, out var image))
            image?.Dispose();
        if (coming.GetValueOrDefault(key) is { IsMade: true } job && coming.Remove(key))
            PutAway(key, job.TakeNow(), drawn: null);
    }
}
