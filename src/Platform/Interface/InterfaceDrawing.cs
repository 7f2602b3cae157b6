namespace CoinFrenzil.Platform.Interface;

/// <summary>Walks the canvases from back to front and hands what is visible to a painter.</summary>
public static class InterfaceDrawing
{
    public static void Draw(IPainter painter)
    {
        foreach (var canvas in Canvas.Shown)
            Draw(painter, canvas.Owner, canvas.ParentToScreen, Shade.None);
        Gui.DrawOverlays(painter);
    }

    /// <summary>An object's placement as seen from the front: a turn about x or y only narrows it.</summary>
    internal static Matrix3x2 Flatten(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    private static void Draw(IPainter painter, SceneObject item, Matrix3x2 parentToScreen, Shade shade)
    {
        if (!item.IsShown)
            return;

        var toScreen = Flatten(item.LocalMatrix) * parentToScreen;
        if (item.FindComponent<CanvasGroup>() is { } group)
            shade = shade with { Alpha = shade.Alpha * group.Alpha };
        item.FindComponent<Button>()?.ShowState(ref toScreen, ref shade);
        if (shade.Alpha <= 0 || toScreen.GetDeterminant() == 0)
            return;

        painter.SetState(toScreen, shade);
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is Graphic { IsRunning: true, Alpha: > 0 } graphic)
                graphic.Draw(painter);
        }

        var mask = item.FindComponent<Mask>();
        if (mask is not null)
            painter.PushClip(Rect.Of(item), mask.CornerRadius);
        for (var i = 0; i < item.Children.Count; i++)
        {
            if (!Canvas.IsOn(item.Children[i]))
                Draw(painter, item.Children[i], toScreen, shade);
        }
        if (mask is not null)
            painter.PopClip();
    }
}
