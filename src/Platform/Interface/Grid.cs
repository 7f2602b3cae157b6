namespace CoinFrenzil.Platform.Interface;

/// <summary>Sets the shown children of its object in rows from the top, and makes the object as tall as they need.</summary>
public sealed class Grid : Component
{
    public required Vector2 CellSize { get; init; }

    public int Columns { get; init; } = 1;

    public Vector2 Spacing { get; init; }

    /// <summary>Room above the first row and below the last.</summary>
    public float Padding { get; init; }

    /// <summary>Runs by itself at the end of each frame; call it to read the places sooner.</summary>
    public void Arrange()
    {
        var children = Owner.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
            count += children[i].Active ? 1 : 0;

        var pitch = CellSize + Spacing;
        var rows = (count + Columns - 1) / Columns;
        Owner.Size = new Vector2(Columns * pitch.X, rows * pitch.Y + 2 * Padding) - Spacing;

        var area = Rect.Of(Owner);
        var first = new Vector2(area.Min.X + CellSize.X / 2, area.Max.Y - Padding - CellSize.Y / 2);
        for (int i = 0, cell = 0; i < children.Count; i++)
        {
            if (!children[i].Active)
                continue;
            var (row, column) = Math.DivRem(cell++, Columns);
            children[i].LocalPosition = new Vector3(first + new Vector2(column, -row) * pitch, 0);
        }
    }

    protected internal override void OnCreated() => Arrange();

    protected internal override void OnLateFrame() => Arrange();
}
