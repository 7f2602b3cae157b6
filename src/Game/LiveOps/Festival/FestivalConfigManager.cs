namespace CoinFrenzil.Game.LiveOps;

/// <summary>Finds the festival as the last step of the start-up, and runs it: its countdown, its board and its draw.</summary>
public sealed partial class FestivalConfigManager : Component
{
    private const float IntroDelay = 5;
    private const int SecondsPerDay = 24 * 60 * 60;

    private FestivalScript? festivalScript;

    // What LastTime was last written for: whole days, negated, or whole seconds.
    private long? shownLeft;
    private (string leftime, string day, string days, string festend) texts = ("", "", "", "");

    public static FestivalConfigManager Init => PerApp.Get<FestivalConfigManager>();

    /// <summary>Null when no festival runs.</summary>
    public FestivalConfig? Festival { get; private set; }

    /// <summary>The coin's <see cref="Template"/> and each picture's <see cref="Texture"/>, by name.</summary>
    public Dictionary<string, object?> Assets { get; private set; } = [];

    /// <summary>The bundle has been read, and the festival can be played.</summary>
    public bool IsGetAsset { get; private set; }

    public bool IsEndFest { get; private set; }

    /// <summary>The name of the festival coin.</summary>
    public string FestName { get; private set; } = "";

    /// <summary>The sum of the prizes' weights.</summary>
    public int GifBoxSumPby { get; private set; }

    /// <summary>The time left, in words.</summary>
    public string LastTime { get; private set; } = "";

    /// <summary>The slot box has asked for a festival coin, which the play scene has yet to drop.</summary>
    public bool IsAddFest { get; set; }

    /// <summary>What flies to the festival's button for a coin that was won.</summary>
    public Template Effect { get; } = new("FestivalEffect", () => ShineEffect.Build("item"));

    /// <summary>Null unless the festival can be played.</summary>
    public Template? CoinTemplate => IsGetAsset ? Assets[FestName] as Template : null;

    private bool IsIntroDue => IsGetAsset && !IsEndFest && Data.Festival is { IsShow: false };

    /// <summary>Whether an object or a saved piece of this name is the festival's coin.</summary>
    public bool IsCoin(string objectName) => FestName.Length > 0 && Template.BaseName(objectName) == FestName;

    /// <summary>A picture of the bundle or, if that lacks it, one of the game's own.</summary>
    public Sprite Picture(string name, string fallback = "Icons/festival") =>
        Assets.GetValueOrDefault(name) is Texture picture ? GameHelper.Init.CreateSprite(picture) : Resources.Sprite(fallback);

    public void ShowFestivalPanel(bool isshowreport)
    {
        if (!IsGetAsset || Festival is null || Data.Festival is null)
            return;

        festivalScript ??= Owner.Add(FestivalLayout.Build(Festival)).Get<FestivalScript>();
        festivalScript.Init(isshowreport);
    }

    /// <summary>Deals six new tiles if there are none, or enough are open; answers whether it did.</summary>
    public bool InitReward()
    {
        if (Festival is null || Data.Festival is not { } progress)
            return false;
        if (progress.Items.Count == FestivalScript.Count && progress.Items.Count(tile => tile.IsGet) < Festival.RdmPuzzleCount)
            return false;

        progress.Items = [.. Enumerable.Range(0, FestivalScript.Count).Select(_ => RdmReward())];
        return true;
    }

    public FestivalRewadItem RdmReward()
    {
        var prizes = Festival?.GiftBox.GbItem ?? throw new InvalidOperationException("No festival runs.");
        var drawn = Rng.Weighted(prizes, prize => prize.Prob, GifBoxSumPby) ?? prizes[0];
        return new FestivalRewadItem { Type = drawn.Type, Count = drawn.Value };
    }

    /// <summary>Takes the countdown's words in the current language.</summary>
    public void GetText()
    {
        texts = (Localisation.Text("Common", "TimeLeft", "{0}"), Localisation.Text("Common", "Day"),
            Localisation.Text("Common", "Days"), Localisation.Text("Common", "FestEnd"));
        shownLeft = null;
    }

    protected override void OnCreated() => PerApp.Set(this);

    protected override void OnFrame()
    {
        if (LoadingOrder.Instance.LoadingStep < LoadingOrder.FestivalStep)
            return;

        if (Scene.Current == SplashScene.Name)
            WatchCheck();
        else if (!IsEndFest && Festival is not null)
            CountDown(Festival.Left);
    }

    private void BeginFestival(FestivalConfig festival)
    {
        FestName = festival.Coin.Name;
        GifBoxSumPby = festival.GiftBox.GbItem.Sum(prize => prize.Prob);

        // A festival that cannot be played must not cost the player what they hold in the last one.
        if (!IsGetAsset)
            return;
        if (Data.FestivalKey != festival.Key || Data.Festival is null)
            (Data.FestivalKey, Data.Festival) = (festival.Key, new Festival());
        InitReward();
    }

    private Routine DelayShowPanel(float time)
    {
        yield return GameHelper.Init.WaitForRealSeconds(time);
        yield return Wait.Until(() => PlayScene.TakesAnnouncements);
        if (IsIntroDue)
            PlayScene.Current.Announce(Introduce);
    }

    private void Introduce()
    {
        if (!IsIntroDue)
            return;

        Data.Festival?.IsShow = true;
        ShowFestivalPanel(isshowreport: true);
    }

    private void CountDown(TimeSpan span)
    {
        if (span <= TimeSpan.Zero)
        {
            (LastTime, IsEndFest) = (texts.festend, true);
            return;
        }

        var inDays = span.TotalSeconds > SecondsPerDay;
        var left = inDays ? -span.Days : (long)span.TotalSeconds;
        if (left == shownLeft)
            return;

        shownLeft = left;
        LastTime = inDays
            ? texts.leftime.Replace("{0}", $"{span.Days}") + (span.Days == 1 ? texts.day : texts.days)
            : texts.leftime.Replace("{0}", Countdown.Format(left));
    }
}
