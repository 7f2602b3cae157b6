namespace CoinFrenzil.Game.Kit;

// What lies around a bubble on the screen, and how much it matters to cover each thing.
public sealed partial class SpeechBubble
{
    /// <summary>An object's rectangle as it stands on the screen; for a mere group, the one around what it shows.</summary>
    public static Rect OnScreen(SceneObject item)
    {
        if (item.Size == Vector2.Zero)
        {
            var parts = item.Children.Where(child => child.IsShown).Select(OnScreen).Where(part => part.Size != Vector2.Zero).ToList();
            return parts.Count == 0 ? new Rect(item.Position.AsVector2(), Vector2.Zero) : parts.Aggregate(Union);
        }
        return OnScreen(item, Rect.Of(item));
    }

    /// <summary>The part of the screen that a thing in the world covers: the box around the points of the meshes that draw it.</summary>
    public static Rect MeshesOnScreen(SceneObject item)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in MeshRenderer.ShownIn(item))
        {
            foreach (var local in renderer.Mesh.Positions)
            {
                var point = Camera.Main!.WorldToScreen(renderer.Owner.ToWorld(local));
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }
        return min.X > max.X ? Rect.Around(Camera.Main!.WorldToScreen(item.Position), Vector2.Zero) : new Rect(min, max - min);
    }

    /// <summary>A rectangle in an object's own space, as it stands on the screen.</summary>
    public static Rect OnScreen(SceneObject item, Rect local)
    {
        Span<Vector2> corners = [local.Min, local.Max, new(local.Min.X, local.Max.Y), new(local.Max.X, local.Min.Y)];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var point = item.ToWorld(new Vector3(corner, 0)).AsVector2();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new Rect(min, max - min);
    }

    public static Rect Union(Rect a, Rect b)
    {
        var min = Vector2.Min(a.Min, b.Min);
        return new Rect(min, Vector2.Max(a.Max, b.Max) - min);
    }

    public static float Overlap(Rect a, Rect b)
    {
        var size = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return size.X > 0 && size.Y > 0 ? size.X * size.Y : 0;
    }

    /// <summary>
    /// The texts, pictures and controls around the bubble, by how much it matters to cover them: on a popup, those of the
    /// popup; elsewhere, all that is not under a popup, with the parts of the scenery that tell how play stands. Texts of the
    /// interface are read, as those parts are, and on a panel with the plates they stand on; other words on the scenery less
    /// so; the words on a control are a part of the control, but for a count; and the pictures that a panel shows are seen.
    /// </summary>
    private List<(Rect Area, float Weight)> Surroundings()
    {
        // A bubble on a sheet of its own, as a hint is, lies around what is beneath the sheet.
        var host = Owner.Parent?.FindAbove<Canvas>();
        while (host is not null && (host.Owner.FindComponent<Hint>() is not null || host.Owner.Children is [var only] && only == Owner))
            host = host.Owner.Parent?.FindAbove<Canvas>();
        var onPopup = host is { Order: >= Layer.Popup };
        var items = onPopup ? host!.Owner.Tree() : Scene.Roots.SelectMany(root => root.Tree())
            .Where(item => item.FindAbove<Canvas>() is { Order: < Layer.Popup });

        // In a list, the lines of the row that it speaks from are read before those of other rows, which it covers rather.
        var row = RowOf(Owner);
        List<(Rect, float)> around = [];
        foreach (var item in items)
        {
            if (!item.IsShown || item.FindAbove<SpeechBubble>() is not null || IsFaded(item) || Displaces.Any(gone => IsUnder(item, gone)))
                continue;
            if (item.FindComponent<Label>() is { IsRunning: true, Text.Length: > 0, Alpha: > 0 } label)
                Add(item, TextInk.Of(label.Text, Rect.Of(item), label.Style), WeightOf(label));
            else if (item.FindComponent<Button>() is { IsRunning: true } && item.Size.X is > 0 and < 600)
                Add(item, Rect.Of(item), Control);
            else if (item.FindComponent<Image>() is { IsRunning: true } image && WeightOf(image) is > 0 and var weight)
                Add(item, Rect.Of(item), weight);
        }
        if (!onPopup)
        {
            foreach (var part in Scene.FindAll<Legible>().Where(part => part.IsRunning && part.Owner.IsShown && !IsFaded(part.Owner)))
                around.Add((part.OnScreen, Read));
        }
        around.AddRange(KeepsClear().Select(area => (area, Off)));
        return around;

        void Add(SceneObject item, Rect local, float weight)
        {
            if (row is not null && weight >= Read && IsUnder(item, row))
                weight *= OwnRow;
            var area = OnScreen(item, local);
            if (area.Size.X <= 0 || area.Size.Y <= 0)
                return;
            for (var above = item.Parent; above is not null; above = above.Parent)
            {
                if (above.FindComponent<Mask>() is not null)
                    area = Clip(area, OnScreen(above));
            }
            if (area.Size.X > 1 && area.Size.Y > 1)
                around.Add((area, weight));
        }
    }

    /// <summary>
    /// How much it matters to cover a text: one that is read, one on a control, or one painted on the scenery. A count is read
    /// even on a control, as the gems on the counter that leads to the shop are.
    /// </summary>
    public static float WeightOf(Label label)
    {
        var onInterface = label.Owner.FindAbove<Canvas>() is { Order: >= Layer.Hud };
        if (label.Owner.FindAbove<Button>() is not null)
            return onInterface && IsCount(label.Text) ? Read : Control;
        return onInterface ? Read : Painted;
    }

    /// <summary>
    /// How much it matters to cover a picture on a panel: the plate that a read text stands on is read with it, as a name on
    /// its plate is; what the panel shows, such as a toy, a badge, a star or a lock, is seen. The paper, frames and glows of
    /// the kit, backgrounds, and the faces of controls, which count as controls, matter not.
    /// </summary>
    public static float WeightOf(Image image)
    {
        var item = image.Owner;
        if (image.Sprite is null || image.Alpha <= 0 || item.FindAbove<Canvas>() is not { Order: >= Layer.Popup })
            return 0;
        if (IsPlate(image))
            return Read;
        if (item.FindAbove<Button>() is not null || item.Size.X * item.Size.Y > LargestPicture * LargestPicture)
            return 0;
        return DecorationFolders.Any(folder => image.Sprite.Path.StartsWith(folder, StringComparison.Ordinal)) ? 0 : Seen;
    }

    /// <summary>Whether a picture is the plate that a read text stands on: one that holds it, and is not much larger.</summary>
    public static bool IsPlate(Image image) =>
        image.Owner.Children.Any(child => child.FindComponent<Label>() is { Text.Length: > 0 } label && WeightOf(label) == Read
            && image.Owner.Size.X * image.Owner.Size.Y <= PlateToText * child.Size.X * child.Size.Y);

    /// <summary>Whether a text is a count, such as "10", "0/3" or "×60": figures with no words.</summary>
    public static bool IsCount(string text) => text.Any(char.IsDigit) && !text.Any(char.IsLetter);

    /// <summary>The row of a list that holds an object, if any.</summary>
    private static SceneObject? RowOf(SceneObject item)
    {
        for (var at = item; at.Parent is { } content; at = content)
        {
            if (content.Parent?.FindComponent<ScrollView>() is { } list && list.Content == content)
                return at;
        }
        return null;
    }

    private static bool IsUnder(SceneObject item, SceneObject above)
    {
        for (var at = item; at is not null; at = at.Parent)
        {
            if (at == above)
                return true;
        }
        return false;
    }

    private static bool IsFaded(SceneObject item)
    {
        for (var above = item; above is not null; above = above.Parent)
        {
            if (above.FindComponent<CanvasGroup>() is { Alpha: <= 0 } || above.LocalScale.X == 0 || above.LocalScale.Y == 0)
                return true;
        }
        return false;
    }

    private static Rect Clip(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(a.Max, b.Max) - min, Vector2.Zero));
    }
}
