namespace CoinFrenzil.Game.Util;

/// <summary>Shows frame rate, memory and the pieces dropped, won and lost in its child label "Log", across all scenes.</summary>
public sealed class logScript : Component
{
    private const float updateRate = 4;
    private const float Megabyte = 1024 * 1024;

    /// <summary>Coin, collection item, letter and prop coin: the kinds that the counting methods take by number.</summary>
    private static readonly string[] KindLabels = ["金币：", "收藏品：", "字母：", "道具币："];

    private readonly int[] dropped = new int[KindLabels.Length];
    private readonly int[] won = new int[KindLabels.Length];
    private readonly int[] lost = new int[KindLabels.Length];
    private Label? info;
    private string gameInfo = "";
    private int frameCount;
    private float dt;
    private float fps;
    private float allocated;
    private float reserved;
    private float unReserved;

    public static logScript? Init => PerApp.Find<logScript>();

    public void Insert(int type) => Count(dropped, type);

    public void Collect(int type) => Count(won, type);

    public void Lost(int type) => Count(lost, type);

    public void Refresh() => gameInfo = string.Join('\n', Block("==投放==", dropped), Block("==获得==", won), Block("==失去==", lost));

    protected override void OnCreated() => this.SurviveIfFirst();

    protected override void OnStart()
    {
        info = Owner.Child("Log").Get<Label>();
        Refresh();
    }

    protected override void OnFrame()
    {
        frameCount++;
        dt += Time.RealDelta;
        if (dt > 1 / updateRate)
            Measure();
        info?.Text = FormattableString.Invariant(
            $"帧率：{fps}\n总分配：{allocated:N3}MB\n总保留：{reserved:N3}MB\n未保留：{unReserved:N3}MB\n{gameInfo}");
    }

    private static string Block(string heading, int[] counters) =>
        string.Join('\n', KindLabels.Zip(counters, (label, count) => label + count).Prepend(heading));

    private void Count(int[] counters, int type)
    {
        if (type >= 0 && type < counters.Length)
            counters[type]++;
        Refresh();
    }

    private void Measure()
    {
        (fps, dt, frameCount) = (frameCount / dt, dt - 1 / updateRate, 0);
        allocated = GC.GetTotalMemory(forceFullCollection: false) / Megabyte;
        reserved = MathF.Max(allocated, GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte);
        unReserved = reserved - allocated;
    }
}
