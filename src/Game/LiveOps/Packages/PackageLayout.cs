/*
 * Builds the page that offers a special package and the row of cards that pictures its contents.
 * Page is the template's builder: it hands the script the pieces that change with the package.
 * Once the script has drawn a package it calls Fill, which asks Pictured for the icon and number
 * of each item.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>The page of a special package.</summary>
internal static class PackageLayout
{
    private const float RowWidth = 520;

    /// <summary>Lines up a card for each item that pays something.</summary>
    public static void Fill(SceneObject row, IEnumerable<PackageItem> items)
    {
        // Pictured answers a count of 0 for types without a picture, such as Letter or Ice, so
        // they get no card. A CoinRain with amount 0 is left out the same way.
        var cards = items.Select(Pictured).Where(card => card.Count > 0).ToList();
        // Up to three cards keep the full pitch of 134; four get 520 / 4 = 130 and five get 104.
        // With no cards the float division gives infinity, the pitch stays 134 and the loop adds
        // nothing.
        var pitch = MathF.Min(134, RowWidth / cards.Count);
        foreach (var (index, (icon, count)) in cards.Index())
        {
            // The offset centres the row on 0: four cards stand at -195, -65, 65 and 195.
            row.Add(Card("im_item", ((index - (cards.Count - 1) / 2f) * pitch, 0), (pitch - 10, 140),
                Icon("im_icon", icon, (0, 18), MathF.Min(88, pitch - 20)),
                Label("lb_count", Numbers.Multiplied(count), Look.Heading.Sized(30), (0, -42), (pitch - 24, 34))));
        }
    }

    private static (string Icon, int Count) Pictured(PackageItem item) => item.Type switch
    {
        PackageType.CoinRain => ("Icons/coins", item.Amount),
        PackageType.Favo => ("Textures/PlayScene/ball", item.Amount),
        PackageType.Shake => ("Icons/shake", 1),
        PackageType.Wall => ("Icons/wall", 1),
        PackageType.Push => ("Icons/push", 1),
        PackageType.Spider => ("Icons/spider", 1),
        PackageType.SlotMax => ("Adverts/reels", NewModelSlot.MostRuns),
        _ => ("", 0),
    };

    [Template(SpecialPackagePageScript.TemplatePath)]
    private static SceneObject Page()
    {
        // Made ahead of the panel because its caption becomes the Price label that the script
        // fills.
        var buy = IconButton("btn_Buy", "Icons/gem", "", Tone.Gold, (0, -366), SpecialPackagePageScript.BuyButton, (260, 100)).Spending();
        var price = buy.Caption();
        price.Owner.Name = "Price";
        var page = Panel("bg", (620, 940), ("UI", "Package.Title"), close: Dismiss,
                Image("im_ground", "Shop/showcase", (0, 216)),
                Rays((0, 216), 320),
                Image("Icon", "Icons/package", (0, 216), (400, 280)).With(new Pulse(0.02f, 1.6f)).As(out var icon),
                Label("Text", "", Look.Body.Sized(31), (0, -14), (520, 90)).As(out var text),
                Well("im_contents", (0, -158), (RowWidth + 12, 168)).As(out var contents),
                Label("lb_note", ("UI", "Package.Note"), Look.Note.Sized(24), (0, -278), (520, 34)),
                buy.With(new Pulse(0.03f)));
        // Panel makes the ribbon, so its title is fetched by a path that must match the names used
        // there.
        var title = page.Child("im_ribbon/lb_title").Get<Label>();
        return Popup(page)
            .With(new SpecialPackagePageScript { Icon = icon, Title = title, Text = text, Price = price, Contents = contents });
    }
}
