namespace CoinFrenzil.Game.Progression;

// The upgrade: the toys fly into the icon, a star lights, and the next price comes up. All of it runs in real time.
public sealed partial class SkillCard
{
    /// <summary>Where the skill's icon lies, seen from the parent of the toys' pictures.</summary>
    internal static readonly Vector3 IconFromToys = new(-119.3f, -14, 0);

    public bool IsUpgrading { get; private set; }

    private Func<SceneObject>? word;

    private bool IsReady => SkillManager.Instance.CheckSkillItemFinish(xmlData);

    /// <summary>
    /// Has the upgrade under way say what the toys did once its star is lit, while the toys still lie spent on their cushions;
    /// the next price comes up only once the word has gone.
    /// </summary>
    public void SayWhenLit(Func<SceneObject> word) => this.word = word;

    /// <summary>Starts the upgrade if the price is complete.</summary>
    public void CollectEffect()
    {
        if (IsReady && !IsUpgrading)
            Run(UpgradeAndLookOn());
    }

    /// <summary>Moves on to the first skill that is ready, which may be this one again.</summary>
    public void ReCheckSkillFinish()
    {
        if (SkillManager.Instance.CheckSkillFinish() is not SkillManager.NoSkill and var id)
            Panel.SetIndex(id, refresh: true);
    }

    private Routine UpgradeAndLookOn()
    {
        IsUpgrading = true;
        yield return Wait.RealSeconds(0.5f);

        // Meanwhile the toys may have been sold, or spent by another card.
        if (IsReady)
            yield return Wait.For(Upgrade());
        word = null;
        IsUpgrading = false;
        ReCheckSkillFinish();
    }

    private Routine Upgrade()
    {
        var spent = FavItemObjects.Take(upSkillLevel.RequireItems.Count).ToList();
        SkillManager.Instance.FinishSkillItem(SkillId);
        ApplyStroke();
        Panel.WithdrawTrades();
        foreach (var (n, slot) in spent.Index())
        {
            yield return Wait.RealSeconds(n * 0.1f + 0.1f);
            FlyToIcon(slot, n);
        }

        SkillIcon.Owner.ShakeScale(0.4f, 0.3f).After(0.8f).InRealTime();
        yield return Wait.RealSeconds(0.7f);
        LightStar(StarList[Level - 1]);
        Describe();
        yield return Wait.RealSeconds(1.3f);
        if (word?.Invoke() is { } said)
        {
            word = null;
            yield return Wait.Until(() => said.IsDestroyed);
        }

        // Other cards may count the same toys.
        Panel.Refresh();
        foreach (var (k, slot) in spent.Index())
        {
            yield return Wait.RealSeconds(k * 0.2f);
            slot.Picture.Owner.Scaled(0.6f).ScaleTo(1, 0.5f).Eased(Ease.OutBack).InRealTime();
        }
        yield return Wait.RealSeconds(spent.Count * 0.2f);
    }

    /// <summary>A likeness of the toy flies; the toy's own picture stays on its cushion, marked as spent.</summary>
    private static void FlyToIcon(ToySlot slot, int order)
    {
        AudioManager.Init.PlayOneShot("upgrade");
        var picture = slot.Picture;
        var toy = picture.Owner.Parent!.Add(Ui.Icon("im_flying", null, (slot.Home.X, slot.Home.Y), picture.Owner.Size.X).Owner);
        toy.Get<Image>().Sprite = picture.Sprite;
        slot.ShowSpent();
        toy.MoveLocalAlong([slot.Home, slot.Home + new Vector3(-50 - 10 * order, 50, 0), IconFromToys], 1)
            .Eased(Ease.OutExpo).InRealTime().Then(toy.Destroy);
        toy.ScaleTo(0, 0.55f).InRealTime();
    }

    private void LightStar(Image star)
    {
        AudioManager.Init.PlayOneShot("collectiondown");
        star.Sprite = StarSprite;
        SkillIcon.Owner.Add(Sparkles.Pop());
        star.Owner.Scaled(0).ScaleTo(2, 0.5f).InRealTime().Then(() =>
        {
            star.Owner.SpinTo(360 * Rng.Range(2, 6), 0.5f).InRealTime();
            star.Owner.ScaleTo(1, 0.15f).After(0.6f).InRealTime();
        });
    }
}
