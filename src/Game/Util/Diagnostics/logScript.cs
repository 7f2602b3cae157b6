/*
 * Keeps running counts of game pieces and samples frame rate and memory, then writes it all into
 * one label. Insert, Collect and Lost hand their own four counters by reference to Count, which
 * rebuilds the stored text block through Refresh. OnFrame adds up real time, calls Measure about
 * four times a second, and composes the label from the stored values on each frame.
 */
namespace CoinFrenzil.Game.Util;

/// <summary>Shows frame rate, memory and the pieces dropped, won and lost in its child label "Log", across all scenes.</summary>
public sealed class logScript : Component
{
    /// <summary>
    /// Measurements per second, so one falls due once more than 1 / 4 = 0.25 seconds have gathered
    /// in dt.
    /// </summary>
    private const float updateRate = 4;
    private const float Megabyte = 1024 * 1024;

    // Inserted, collected and lost; the kinds are numbered in this order: coin, collection item, letter, prop coin.
    private int i_coin, i_favo, i_letter, i_spcoin;
    private int c_coin, c_favo, c_letter, c_spcoin;
    private int l_coin, l_favo, l_letter, l_spcoin;

    private Label? info;
    private string gameInfo = "";
    private int frameCount;
    private long lastFrameAt;
    private float dt;
    private float fps;
    private float allocated;
    private float reserved;
    private float unReserved;

    public static logScript? Init => PerApp.Find<logScript>();

    public void Insert(int type) => Count(type, ref i_coin, ref i_favo, ref i_letter, ref i_spcoin);

    public void Collect(int type) => Count(type, ref c_coin, ref c_favo, ref c_letter, ref c_spcoin);

    public void Lost(int type) => Count(type, ref l_coin, ref l_favo, ref l_letter, ref l_spcoin);

    public void Refresh() => gameInfo = string.Join('\n',
        Block("==投放==", i_coin, i_favo, i_letter, i_spcoin),
        Block("==获得==", c_coin, c_favo, c_letter, c_spcoin),
        Block("==失去==", l_coin, l_favo, l_letter, l_spcoin));

    protected override void OnCreated() => this.SurviveIfFirst();

    protected override void OnStart()
    {
        info = Owner.Child("Log").Get<Label>();
        // Must be set before the first OnFrame, which would otherwise count the time since
        // timestamp zero as one frame.
        lastFrameAt = App.Current.Clock.GetTimestamp();
        Refresh();
    }

    protected override void OnFrame()
    {
        // From the device's clock: frame time is fixed and would always measure the same.
        dt += (float)App.Current.Clock.GetElapsedTime(lastFrameAt).TotalSeconds;
        lastFrameAt = App.Current.Clock.GetTimestamp();
        frameCount++;
        if (dt > 1 / updateRate)
            Measure();
        info?.Text = FormattableString.Invariant(
            $"帧率：{fps}\n总分配：{allocated:N3}MB\n总保留：{reserved:N3}MB\n未保留：{unReserved:N3}MB\n{gameInfo}");
    }

    private static string Block(string heading, int coin, int favo, int letter, int spcoin) =>
        $"{heading}\n金币：{coin}\n收藏品：{favo}\n字母：{letter}\n道具币：{spcoin}";

    private void Count(int type, ref int coin, ref int favo, ref int letter, ref int spcoin)
    {
        // A type outside 0 to 3 changes no counter.
        switch (type)
        {
            case 0: coin++; break;
            case 1: favo++; break;
            case 2: letter++; break;
            case 3: spcoin++; break;
        }
        Refresh();
    }

    /// <summary>
    /// The right side of the tuple is evaluated before anything is assigned, so fps uses the old
    /// count and time. With 16 frames in 0.26 seconds, fps is about 61.5 and dt keeps the 0.01
    /// beyond the quarter second, which holds the rhythm steady.
    /// </summary>
    private void Measure()
    {
        (fps, dt, frameCount) = (frameCount / dt, dt % (1 / updateRate), 0);
        // No collection is forced, so this includes garbage not yet collected.
        allocated = GC.GetTotalMemory(forceFullCollection: false) / Megabyte;
        // The committed size dates from the last collection and can lag behind the live figure;
        // taking the larger keeps unReserved from going negative.
        reserved = MathF.Max(allocated, GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte);
        unReserved = reserved - allocated;
    }
}
