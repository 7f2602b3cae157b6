/*
 * Runs the festival's part of the table: a button with a running count, the coins dropped for it,
 * and the clearing up at its end. StartFestival must find the festival's assets ready before it
 * shows the button and keeps its label. From then on that label marks the festival as running, and
 * CheckFestival refreshes it until the end is flagged.
 */
namespace CoinFrenzil.Game.Machine;

// The festival at the table: its button, its coins, and its end.
public abstract partial class PlayScene
{
    // The count on the button, for as long as a festival runs.
    private Label? lb_Festival;

    private static FestivalConfigManager Festivals => FestivalConfigManager.Init;

    /// <summary>Only a show: the collector has already counted the coin.</summary>
    public void ProductFestivalEffect(Vector3 screenPos)
    {
        var effect = Launch(Festivals.Effect.Build(), screenPos).Get<ShineEffect>();
        effect.Shine.Owner.Active = false;
        effect.Icon.Sprite = Festivals.Picture("collect_effect");
        effect.Icon.Owner.Size = new Vector2(96);
        Run(FlyFestivalCoin(effect.Owner, effect.Icon));
    }

    protected static void DropFestivalCoin()
    {
        if (Festivals.IsAddFest)
            InitCoin.Instance.AddFestival();
        // Several requests raised before one frame therefore bring a single coin.
        Festivals.IsAddFest = false;
    }

    private void StartFestival()
    {
        if (!Festivals.IsGetAsset)
            return;

        Hud.btn_Festival.Child("im_icon").Get<Image>().Sprite = Festivals.Picture("btn_festival_icon");
        lb_Festival = Hud.btn_Festival.Child("im_count/lb_count").Get<Label>();
        Hud.SetShown(Hud.btn_Festival, true);
    }

    private void CheckFestival()
    {
        // No label means that no festival was started or that it has been cleared up.
        if (lb_Festival is null)
            return;

        lb_Festival.Show(Data.Festival?.ItemCount ?? 0);
        if (!Festivals.IsEndFest)
            return;

        // FindAll gives a list of its own, so pieces can leave CurrentCoinList during the loop.
        foreach (var coin in VB.Init.CurrentCoinList.FindAll(piece => Festivals.IsCoin(piece.Name)))
        {
            VB.Init.CurrentCoinList.Remove(coin);
            coin.Destroy();
        }
        // Dropping the label makes the clearing up happen once, though IsEndFest may stay set.
        lb_Festival = null;
        Hud.SetShown(Hud.btn_Festival, false);
    }

    private Routine FlyFestivalCoin(SceneObject icon, Image picture)
    {
        yield return icon.MoveLocalYTo(Rng.Range(-300, -150), 0.5f).Completion;
        yield return icon.JumpLocalTo(icon.LocalPosition, 10, 3, 1).Eased(Ease.Linear).Completion;
        // Not awaited, so the icon shrinks during its half-second flight to the button.
        icon.ScaleTo(0.6f, 0.5f);
        yield return icon.MoveLocalTo(Hud.btn_Festival.LocalPosition, 0.5f).Completion;
        AudioManager.Init.PlayOneShot("collection_fly");
        yield return picture.FadeTo(0, 0.5f).Completion;
        icon.Destroy();
    }
}
