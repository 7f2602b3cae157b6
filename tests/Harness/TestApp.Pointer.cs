namespace CoinFrenzil.Harness;

public partial class TestApp
{
    /// <summary>The texts of all labels that are shown.</summary>
    public static IEnumerable<string> ShownTexts =>
        Scene.FindAll<Label>().Where(label => label.IsRunning).Select(label => label.Text);

    /// <summary>Every button that a click could press right now, with a screen point that does it.</summary>
    public static IEnumerable<(Button Button, Vector2 Point)> ReachableButtons() =>
        from button in Scene.FindAll<Button>()
        where button.Answers
        let point = PointOn(button)
        where point.HasValue
        select (button, point.Value);

    /// <summary>Whether an object whose path ends like this, such as "btn_close" or "Quit(Clone)", is shown.</summary>
    public bool Shows(string pathEnd) =>
        Scene.Roots.SelectMany(root => root.Tree()).Any(item => item.IsShown && Matches(item, pathEnd));

    public bool CanClick(string pathEnd) => ReachableButtons().Any(reach => Matches(reach.Button, pathEnd));

    /// <summary>
    /// Clicks at a screen point as a player does: on a popup or a panel, which takes only a click aimed at it, the pointer is
    /// first brought there (<see cref="Aim"/>); elsewhere, as on the table, it is a <see cref="Tap"/>.
    /// </summary>
    public void Click(Vector2 point)
    {
        if (Pointer.ObjectAt(point)?.FindAbove<ClickGuard>() is { IsRunning: true })
            Aim(point);
        Tap(point);
    }

    /// <summary>Presses and releases at a screen point, the pointer jumping there, and runs the frames that deliver both.</summary>
    public void Tap(Vector2 point)
    {
        App.Input.Press(point);
        App.Input.Release(point);
        Step(2);
    }

    /// <summary>Clicks the button whose path ends like this, as soon as a player could.</summary>
    public void Click(string pathEnd, double withinSeconds = 5) =>
        Click(button => Matches(button, pathEnd), pathEnd, withinSeconds);

    /// <summary>
    /// Clicks the button whose path ends like this if a player could now, and answers whether it was pressed. One that a
    /// popup covers while the pointer is on its way is given up, as a player would, rather than waited for.
    /// </summary>
    public bool TryClick(string pathEnd)
    {
        if (!CanClick(pathEnd) || Aimed(button => Matches(button, pathEnd), withinSeconds: 0) is not { } point)
            return false;

        Tap(point);
        return true;
    }

    /// <summary>Clicks this very button as soon as a player could, scrolling to it first if it is in a list.</summary>
    public void Click(Button button, double withinSeconds = 5)
    {
        if (button.Owner.FindAbove<ScrollView>() is { } list)
            list.Offset = list.OffsetOf(button);
        Click(candidate => candidate == button, button.Owner.Path, withinSeconds);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        App.Input.Press(from);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            App.Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        App.Input.Release(to);
        Step();
    }

    public void PressBack()
    {
        App.Input.Back();
        Step();
    }

    /// <summary>
    /// Brings the pointer over a point by way of another, as a hand on a mouse does before a click that it means, and not in
    /// one jump as a tap comes: a popup takes only a click so aimed, or one after a pause. It moves even if it rests there.
    /// </summary>
    public void Aim(Vector2 point)
    {
        App.Input.Move(point + new Vector2(2 * ClickGuard.AimDistance, 0));
        Step();
        App.Input.Move(point);
        Step();
    }

    private static bool Matches(SceneObject item, string pathEnd) =>
        pathEnd.EndsWith(item.Name, StringComparison.Ordinal)
        && $"/{item.Path}".EndsWith($"/{pathEnd}", StringComparison.Ordinal);

    private static Vector2? PointOn(Button button)
    {
        var area = Rect.Of(button);
        foreach (var share in (Vector2[])[new(0.5f), new(0.2f), new(0.8f), new(0.2f, 0.8f), new(0.8f, 0.2f), new(0.5f, 0.05f)])
        {
            var point = button.Owner.ToWorld(new Vector3(area.Min + area.Size * share, 0)).AsVector2();
            if (Pointer.ButtonAt(point) == button)
                return point;
        }
        return null;
    }

    /// <summary>
    /// Brings the pointer over the button whose path ends like this as soon as a player could, and answers the point that a
    /// <see cref="Tap"/> then presses it at.
    /// </summary>
    public Vector2 AimAt(string pathEnd, double withinSeconds = 5) =>
        AimAt(button => Matches(button, pathEnd), pathEnd, withinSeconds);

    private void Click(Func<Button, bool> wanted, string description, double withinSeconds) =>
        Tap(AimAt(wanted, description, withinSeconds));

    private Vector2 AimAt(Func<Button, bool> wanted, string description, double withinSeconds) =>
        Aimed(wanted, withinSeconds) ?? throw new InvalidOperationException(
            $"{description} cannot be clicked. What can: {string.Join(", ", ReachableButtons().Select(reach => reach.Button.Owner.Path))}");

    private Vector2? Aimed(Func<Button, bool> wanted, double withinSeconds)
    {
        for (var frame = 0; frame <= withinSeconds * Time.FramesPerSecond; frame++, Step())
        {
            if (ReachableButtons().LastOrDefault(reach => wanted(reach.Button)) is not (not null, var point))
                continue;

            // What moves, such as a button that springs up, is followed.
            Aim(point);
            if (ReachableButtons().LastOrDefault(reach => wanted(reach.Button)) is (not null, var aimed))
                return aimed;
        }
        return null;
    }
}
