/*
 * Builds the leaderboard's object tree and wires it to a FacebookScene. Build collects the parts
 * the scene will change through out variables while the tree is put together, then passes them to
 * the component's required properties. The small helpers below each make one piece: the podium,
 * the rules and the login prompt.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>The leaderboard's scene: the mascot on the podium, over the list.</summary>
internal static class LeaderboardLayout
{
    /// <summary>
    /// Enlarges the list to fill its well: 460 by 372 becomes 575 by 465, inside 580 by 480.
    /// </summary>
    private const float ListScale = 1.25f;

    [Scene(FacebookScene.Name)]
    private static IEnumerable<SceneObject> Build()
    {
        var root = Popup(Panel("tab", (660, 1060), ("UI", "FB.Title"), close: Dismiss,
            Podium(),
            Well("im_well", (0, -112), (580, 480)),
            List("tab_mask", (0, -112), (460, 372), grid: null,
                RankRow.Build("item_me", "Kit/card_gold", "Social/head_me").As(out var me).Owner.At(0, -20),
                Explanation().As(out var rules),
                LoginPrompt().As(out var prompt)).Scaled(ListScale).As(out var list),
            Group("footer", (0, -426),
                Image("btn_like", "Social/btn_login")
                    .Holding(Label("Text", ("UI", "FB.Login"), Look.Outlined.Sized(33), (36, 5), (240, 54)))
                    .Clickable(FacebookScene.FooterButton).As(out var footer),
                // Below the button, over the frame: above it, it would hide what the rules say.
                Bubble("hint", (0, -42), (580, 136), Side.Up,
                    Label("lb_hint", ("UI", "FB.NoLogin"), Look.Body, (0, 0), (540, 104)))
                    .With(new PopIn()).Hidden().As(out var hint))).Still().As(out var tab));

        // Rows are placed at negative y, so the pivot sits at the top edge and the content grows
        // downwards. The height of 300 equals the minimum that FacebookScene.BuildRows sets, 3
        // rows of 90 plus 30.
        var container = list.Content.Named("container");
        (container.Pivot, container.Size) = (new Vector2(0.5f, 1), new Vector2(RankRow.Width, 300));
        yield return root.Named("Leaderboard").With(new CanvasGroup(), new FacebookScene
        {
            FbLoginReward = Resources.Template(FBLoginReward.TemplatePath),
            FirendItem = new Template("item_friend", () => RankRow.Build("item_friend", "Kit/card", "Social/head")),
            sp_facebook = Resources.Sprite("Social/btn_login"),
            sp_like = Resources.Sprite("Social/btn_like"),
            item_me = me,
            tab = tab,
            item_login = prompt,
            container = container,
            im_like = footer,
            Explanation = rules,
            NoLoginHint = hint,
        });
    }

    private static SceneObject Podium() =>
        Image("im_podium", "Social/podium", (0, 298)).Holding(
            PopupMascot.Standing((0, -62), scale: 0.52f, Mascots.Idle),
            Sparkles.Around(new Vector2(460, 220)));

    private static SceneObject Explanation() => Group("rules", (0, -198),
        Rule("score", "Icons/coins", ("UI", "FB.Score"), x: -112),
        Rule("reset", "Icons/clock", ("UI", "FB.Reset"), x: 112));

    /// <summary>
    /// The sign of x also picks the seat: the score rule at -112 gets gold, the reset rule at 112
    /// gets sky. Two cards 216 wide at these places span 440, the width of a row, with a gap of 8.
    /// </summary>
    private static SceneObject Rule(string name, string icon, Wording words, float x) => Card($"im_{name}", (x, -36), (216, 250),
        Image("im_seat", x < 0 ? "Shop/seat_gold" : "Shop/seat_sky", (0, 50), (192, 126)),
        Icon("im_icon", icon, (0, 50), 104),
        Label($"lb_{name}", words, Look.Body.Sized(22), (0, -64), (190, 86)));

    /// <summary>
    /// At -110 it takes the slot of the first friend's row, which AddRow puts at -(90 * 1) - 20. It
    /// stays hidden until fbLogin_Changed reports that the player is logged out.
    /// </summary>
    private static SceneObject LoginPrompt() => RankRow.Hanging("item_login",
        Card("im_card", default, (RankRow.Width, 86),
            Icon("im_friends", "Social/friends", (-166, 2), 70),
            Label("lb_prompt", ("UI", "FB.Prompt"), Look.Body.Sized(22).Left, (44, 2), (316, 60)))).At(0, -110).Hidden();
}
