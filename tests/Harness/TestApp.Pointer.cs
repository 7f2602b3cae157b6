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

    /// <summary>Presses and releases at a screen point, and runs the frames that deliver both.</summary>
    public void Click(Vector2 point)
    {
        App.Input.Press(point);
        App.Input.Release(point);
        Step(2);
    }

    /// <summary>Clicks the button whose path ends like this, as soon as a player could.</summary>
    public void Click(string pathEnd, double withinSeconds = 5) =>
        Click(button => Matches(button, pathEnd), pathEnd, withinSeconds);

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

    /// <summary>A player who means a button where the pointer already rests moves it a little first, as a look does.</summary>
    private void Aim(Vector2 point)
    {
        if (Vector2.Distance(Input.Pointer, point) > ClickGuard.AimDistance)
            return;
        App.Input.Move(point + new Vector2(2 * ClickGuard.AimDistance, 0));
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

    private void Click(Func<Button, bool> wanted, string description, double withinSeconds)
    {
        for (var frame = 0; frame <= withinSeconds * Time.FramesPerSecond; frame++, Step())
        {
            if (ReachableButtons().LastOrDefault(reach => wanted(reach.Button)) is (not null, var point))
            {
                Aim(point);
                Click(point);
                return;
            }
        }

        var reachable = string.Join(", ", ReachableButtons().Select(reach => reach.Button.Owner.Path));
        throw new InvalidOperationException($"{description} cannot be clicked. What can: {reachable}");
    }
}
