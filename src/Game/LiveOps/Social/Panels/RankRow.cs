/*
 * Builds and fills a leaderboard row, used for the player's own line and for the friends' lines
 * alike. Build lays out the parts and attaches the component; FacebookScene then sets the name and
 * calls ShowStanding and ShowAvatar. The place decides the medal and its number, while the coins
 * decide the text, its colour and the ground behind it.
 */
namespace CoinFrenzil.Game.LiveOps;

/// <summary>One line of the leaderboard: medal, avatar, name and the day's coins.</summary>
public sealed class RankRow : Component
{
    public const float Width = 440;

    /// <summary>
    /// Indexed by place. The last entry is the plain medal for every place from the fourth on, so
    /// it must stay last.
    /// </summary>
    private static readonly string[] sp_medals =
        ["Social/medal_gold", "Social/medal_silver", "Social/medal_bronze", "Social/medal"];
    private static readonly Color Scored = Color.Hex(0x762F00);
    private static readonly Color Unscored = Color.Hex(0xB8B8B8);

    public required Image head { get; init; }

    public required Label name { get; init; }

    public required Label achieve { get; init; }

    /// <summary>The dark ground on which the grey words for no coins can be read.</summary>
    public required SceneObject UnscoredGround { get; init; }

    public required Image medal { get; init; }

    /// <summary>The place, on the plain medal.</summary>
    public required Label no { get; init; }

    public static void GetDailyCoinsStr(int coins, Label text)
    {
        text.Color = coins > 0 ? Scored : Unscored;
        if (coins > 0)
            text.Show(coins);
        else
            text.Localise("UI", "FB.ACH1");
    }

    /// <param name="place">0 for the best.</param>
    public void ShowStanding(int place, int coins)
    {
        // Place 0 gives gold without a number; place 3 gives the plain medal with a 4; place 9 is
        // capped to index 3 and shows 10. Nothing caps a negative place, which would fall outside
        // the array.
        var plain = sp_medals.Length - 1;
        medal.ShowNative(sp_medals[Math.Min(place, plain)]);
        no.Owner.Active = place >= plain;
        no.Show(place + 1);
        // Must stay the exact opposite of the test in GetDailyCoinsStr, or the grey words would
        // lose their dark ground.
        UnscoredGround.Active = coins <= 0;
        GetDailyCoinsStr(coins, achieve);
    }

    public void ShowAvatar(Texture avatar) => head.Sprite = GameHelper.Init.CreateSprite(avatar);

    /// <summary>
    /// The medal has no picture and the labels no text until ShowStanding and the scene fill them;
    /// blankHead stays until an avatar arrives. The mask's radius of 30 on a square of 60 cuts the
    /// head to a circle.
    /// </summary>
    internal static RankRow Build(string rowName, string card, string blankHead) => Hanging(rowName,
            Ui.Image("im_card", card, default, (Width, 86)).Holding(
                Ui.Image("medal", null, (-176, 2)).Holding(
                    Ui.Label("no", "", Look.Outlined.Sized(22), (0, -7), (36, 26)).As(out var number)).As(out var medal),
                Ui.Area("portrait", (-106, 2), (60, 60), Ui.Icon("head", blankHead, default, 60).As(out var head))
                    .With(new Mask { CornerRadius = 30 }),
                Ui.Image("im_ring", "Social/ring", (-106, 2)),
                Ui.Label("name", "", Look.Heading.Sized(25).Coloured(Palette.Ink).Left, (70, 18), (264, 30)).As(out var name),
                Ui.Box("im_unscored", Palette.Ink, (70, -14), (272, 32), cornerRadius: 16).Hidden().As(out var ground),
                Ui.Icon("im_coin", "Icons/coin", (-49, -14), 28),
                Ui.Label("achieve", "", Look.Heading.Sized(22).Left, (86, -14), (232, 28)).As(out var coins)))
        .Attach(new RankRow { head = head, name = name, achieve = coins, UnscoredGround = ground, medal = medal, no = number });

    /// <summary>A row that is placed by its top edge.</summary>
    internal static SceneObject Hanging(string rowName, SceneObject content) => Ui.Group(rowName, content.At(0, -32));
}
