/*
 * Switches one tab between its chosen and unchosen look, and shows or hides its page with it.
 * ShopScene.ChangeTab calls Show on all its tabs in turn, which keeps a single page in view.
 */
namespace CoinFrenzil.Game.LiveOps;

/// <summary>One tab of the shop: its button, and the page of rows that it shows.</summary>
public sealed class ShopTab(MallType type, Button button, SceneObject page, SceneObject container)
{
    public const string CoinBtnSprite = "Shop/tab";

    private const string CoinBtnOnSprite = "Shop/tab_on";
    private const float SpringSeconds = 0.22f;

    private static readonly Color Chosen = Color.Hex(0xF1694E);
    private static readonly Color NotChosen = Color.Hex(0xAB1B01);

    public MallType Type => type;

    public Button Button => button;

    public SceneObject Page => page;

    public void Show(bool isChosen)
    {
        button.Owner.Get<Image>().ShowNative(isChosen ? CoinBtnOnSprite : CoinBtnSprite);
        button.Caption().Color = isChosen ? Chosen : NotChosen;
        page.Active = isChosen;
        if (!isChosen)
            return;

        // Rows spring in one after another: the fifth starts after 0.12 s and settles at 0.34 s.
        foreach (var (index, row) in container.Children.Index())
        {
            // Stops a spring still running from an earlier Show.
            row.KillTweens();
            row.Scaled(0.9f).ScaleTo(1, SpringSeconds).After(index * 0.03f).Eased(Ease.OutBack).InRealTime();
        }
    }
}
