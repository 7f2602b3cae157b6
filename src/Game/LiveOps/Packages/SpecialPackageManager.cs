namespace CoinFrenzil.Game.LiveOps;

/// <summary>Draws the package that a box offers.</summary>
public sealed class SpecialPackageManager
{
    public static SpecialPackageManager GetInstance() => PerApp.Lazy<SpecialPackageManager>();

    /// <summary>None if no package has any weight.</summary>
    public SpecialPackage? RandomPackage() => Rng.Weighted(Rules.Special.Package, package => package.Prob);
}
