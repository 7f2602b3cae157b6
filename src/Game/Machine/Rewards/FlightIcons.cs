namespace CoinFrenzil.Game.Machine;

/// <summary>What rewards look like while they fly.</summary>
public static class FlightIcons
{
    public const string FavoGetEffect = "Prefabs/UI/FavoGetEffect";

    public static SceneObject CoinEffect(int count) => Gain(NamedSprites.Coin, count);

    public static SceneObject GemEffect(int count) => Gain(NamedSprites.Gem, count);

    public static SceneObject ExpEffect(int count) =>
        Ui.Group("ExpEffect", Native("im_Coin_Effect", $"Textures/PlayScene/{count}xp").Scaled(0.8f));

    public static SceneObject SpecialEffectControl(string piece) => Ui.Group("SpecialEffect",
        Ui.Rays(default, 190, degreesPerSecond: -90),
        Native("im_item_Effect", $"Textures/PlayScene/{piece}").Scaled(0.85f));

    public static SceneObject LetterEffect(string picture) => Shining("icon", picture);

    public static SceneObject FavoEffect(string picture) => Shining("go_Favo", picture);

    /// <summary>A prize of coins or gems that a popup has left: larger than a win on the table.</summary>
    public static SceneObject EggsItem(bool isGems, int count)
    {
        var icon = Ui.Group("EggsItem",
            Ui.Icon("item", isGems ? NamedSprites.Gem : NamedSprites.Coin, default, 84),
            Ui.Label("count", Numbers.Grouped(count), Look.Prize.Sized(42), (0, -56), (130, 48)));
        return icon.With(new Animator(
            new Clip("rest", 1, _ => { }),
            new Clip("show", 1.3f, t => icon.Scaled(Curve.Keys(t, (0, 0), (0.15f, 1.25f), (0.25f, 1), (0.4f, 1), (1, 0.55f))))
            {
                Trigger = "IsShowNoShine",
            }));
    }

    /// <summary>Sends an icon up past its counter and down into it, in a second of game time and with a chink.</summary>
    public static void ArcTo(this SceneObject icon, Vector3 counter)
    {
        var apex = new Vector3(counter.X + (icon.LocalX - counter.X) / 5, counter.Y + 80, 0);
        icon.MoveLocalAlong([apex, counter], 1).Eased(Ease.OutQuart);
        AudioManager.Init.PlayOneShot("coin_into_pot");
    }

    [Template(FavoGetEffect)]
    private static SceneObject Capsule() => FavoEffect("Textures/PlayScene/ball");

    [Catalogue]
    private static void AddPictures(Catalogue catalogue)
    {
        catalogue.AddAlias(NamedSprites.Coin, "Icons/coin");
        catalogue.AddAlias(NamedSprites.Gem, "Icons/gem");
    }

    /// <summary>"+5" beside a coin or a gem. The number fades as it sets off, and the picture as it arrives.</summary>
    private static SceneObject Gain(string picture, int count)
    {
        var icon = Ui.Group("GainEffect",
            Ui.Icon("im_Coin_Effect", picture, default, 52).As(out var image),
            Ui.Label("lb_Count", $"+{Numbers.Grouped(count)}", Look.Outlined.Sized(46).Left, (92, 0), (150, 54)).As(out var number));

        // It pops up from most of its size, so that the number can be read from the first frame, small as a piece is there.
        return icon.With(new Animator(
            new Clip("appear", 0.25f, t => icon.Scaled(Curve.Keys(t, (0, 0.8f), (0.6f, 1.2f), (1, 1)))),
            new Clip("miss", 1, t =>
            {
                number.Alpha = Curve.Keys(t, (0, 1), (0.15f, 0));
                image.Alpha = Curve.Keys(t, (0.75f, 1), (1, 0));
            })
            {
                Trigger = "IsMiss",
            })
        {
            InRealTime = true,
        });
    }

    private static SceneObject Shining(string name, string picture)
    {
        var effect = ShineEffect.Build(name);
        effect.Icon.ShowNative(picture);
        return effect;
    }

    private static Image Native(string name, string picture)
    {
        var image = Ui.Image(name, null);
        image.ShowNative(picture);
        return image;
    }
}
