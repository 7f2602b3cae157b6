namespace CoinFrenzil.Game.Bonus;

/// <summary>A prize as it is shown: its picture and, for coins, how many.</summary>
public sealed class PrizeFace(Image picture, Label count) : Component
{
    /// <param name="zoom">Enlarges the picture beyond the scale that <see cref="Show"/> gives it.</param>
    public static PrizeFace On(SceneObject item, float pictureY, float zoom, float countY)
    {
        item.Add(Ui.Group("seat", (0, pictureY), Ui.Image("item", null).As(out var picture)).Scaled(zoom));
        item.Add(Ui.Label("count", "", Look.Prize, (0, countY), (150, 58)).As(out var count));
        return item.Attach(new PrizeFace(picture, count));
    }

    public void Show(PickPrize prize, float scale)
    {
        picture.Scaled(scale).ShowNative(prize.Picture);
        count.Owner.Active = prize.IsCoins;
        count.Text = Numbers.Multiplied(prize.CoinCount);
    }
}
