namespace CoinFrenzil.Game.Machine;

/// <summary>A thing as it is modelled: upright, facing -z, as one shape for each material.</summary>
internal sealed record Model(params IReadOnlyList<ModelPart> Parts)
{
    /// <summary>A painted toy, perhaps with gold fittings.</summary>
    public static Model Toy(Shape[] painted, Shape[]? gold = null) => gold is null
        ? new(new ModelPart(Shape.Join(painted), Paints.Enamel))
        : new(new(Shape.Join(painted), Paints.Enamel), new(Shape.Join(gold), Paints.Gold));

    public Vector3 Min => Parts.Select(part => part.Shape.Min).Aggregate(Vector3.Min);

    public Vector3 Max => Parts.Select(part => part.Shape.Max).Aggregate(Vector3.Max);

    public Model Centred()
    {
        var offset = -(Min + Max) / 2;
        return Changed(shape => shape.At(offset));
    }

    public Model Changed(Func<Shape, Shape> change) =>
        new([.. Parts.Select(part => part.Changed(change))]);
}

/// <param name="Shadow">A plainer shape to cast the shadow.</param>
internal sealed record ModelPart(Shape Shape, Material Material, Shape? Shadow = null)
{
    public ModelPart Changed(Func<Shape, Shape> change) => new(change(Shape), Material, Shadow is null ? null : change(Shadow));
}
