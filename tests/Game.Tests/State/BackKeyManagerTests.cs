/*
 * Checks the stack of back-key handlers, whose top entry also sets the time scale. Push registers
 * a handler that records its key in heard and returns whether the press goes on to the entry
 * below. The tests then withdraw entries or press the key, and compare the record, the stack and
 * Time.Scale.
 */
namespace CoinFrenzil.Game.Tests.State;

public sealed class BackKeyManagerTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly BackKeyManager keys = Scene.Add(new SceneObject("Managers")).Attach(new BackKeyManager());
    private readonly List<string> heard = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_top_entry_sets_the_time_scale_whichever_is_withdrawn()
    {
        Push("GardenScene", timeScale: 1);
        var first = Push("");
        var second = Push(null);
        Assert.Equal(("DefaultName0", "DefaultName1", 0f), (first, second, Time.Scale));

        // The first withdrawal takes an entry from the middle, so the top one's 0 stays in force.
        // Only the second uncovers GardenScene and its scale of 1.
        keys.RescindDelegate(first);
        Assert.Equal(0, Time.Scale);

        keys.RescindDelegate(second);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_key_is_not_pushed_twice()
    {
        // The repeated key is refused with this message, and the first entry keeps its scale of 0
        // instead of taking the new 1.
        app.Log.Expect("Back键堆栈已存在该key:Help");
        Push("Help");
        Push("Help", timeScale: 1);

        Assert.Single(keys.Stack);
        Assert.Equal(0, Time.Scale);
        Assert.True(app.Log.Has("key:Help"));
    }

    [Fact]
    public void The_back_key_walks_down_only_while_it_is_enabled_and_passed_on()
    {
        Push("bottom");
        Push("middle");
        Push("top", passesOn: true);

        // A press while disabled is lost, not kept for later. The next one reaches top, which
        // passes it on, and middle, which ends it, so bottom hears nothing.
        keys.BackKeyEnable = false;
        app.PressBack();
        keys.BackKeyEnable = true;
        app.PressBack();

        Assert.Equal(["top", "middle"], heard);
    }

    private string Push(string? key, float timeScale = 0, bool passesOn = false)
    {
        return keys.ReceiveDelegateArgsFunc(key, Hear, ispop: true, timeScale);

        bool Hear(string pressed)
        {
            heard.Add(pressed);
            return passesOn;
        }
    }
}
