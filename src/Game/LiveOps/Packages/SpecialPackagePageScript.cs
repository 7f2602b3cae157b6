/*
 * Draws a random package when the page starts, fills in the pieces that PackageLayout made, and
 * sells the package for gems. OnStart must have drawn a package before the buy button does
 * anything. A sale takes the gems, starts the effects on the play scene and closes the page, in
 * that order.
 */
namespace CoinFrenzil.Game.LiveOps;

/// <summary>Offers one special package for gems. What is bought plays out on the table once the page has gone.</summary>
public sealed class SpecialPackagePageScript : Popup
{
    public const string TemplatePath = "Prefabs/UI/SpecialPackagePage";
    public const int BuyButton = 1;

    /// <summary>
    /// Null until OnStart has drawn one, and still null if there was none to draw.
    /// </summary>
    public SpecialPackage? package { get; private set; }

    public required Image Icon { get; init; }

    /// <summary>The ribbon's title, which names the package.</summary>
    public required Label Title { get; init; }

    public required Label Text { get; init; }

    public required Label Price { get; init; }

    /// <summary>The row that pictures the package's items.</summary>
    public required SceneObject Contents { get; init; }

    protected override void OnButton(int index)
    {
        if (index == CloseButton)
            Close();
        else if (index == BuyButton && package is not null)
            Buy(package);
    }

    protected override void OnStart()
    {
        package = SpecialPackageManager.GetInstance().RandomPackage();
        // RandomPackage finds nothing when no package has any weight, and a page without an offer
        // closes at once.
        if (package is null)
        {
            Close();
            return;
        }

        // A package without a sprite of its own keeps the picture that the template set.
        Icon.Sprite = Resources.FindSprite($"Textures/Special/{package.Icon}") ?? Icon.Sprite;
        // Likewise the title stays the general one unless the texts hold a name for this icon.
        if (Localisation.Has("UI", $"Package.{package.Icon}"))
            Title.Localise("UI", $"Package.{package.Icon}");
        Text.Text = package.DescriptionIn(Localisation.Language);
        Price.Show(package.Price);
        PackageLayout.Fill(Contents, package.Item);
        base.OnStart();
    }

    private void Buy(SpecialPackage bought)
    {
        // A balance equal to the price is enough. Short of it, the shop opens and this page stays,
        // so the same package can still be bought afterwards.
        if (Data.PlayerDiamond < bought.Price)
        {
            ShopScene.Open(MallType.Gems);
            return;
        }

        GameDataManager.Init.DiamondChange(-bought.Price, nameof(SpecialPackage));
        // Run on the play scene and not on this page, because the effects play on after the page
        // has closed.
        PlayScene.Current.Run(PlayScene.Current.OpenSpecialPackage(bought));
        Close();
    }
}
