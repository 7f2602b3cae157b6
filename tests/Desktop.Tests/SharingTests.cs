using CoinFrenzil.Desktop.Drawing2D;

namespace CoinFrenzil.Desktop.Tests;

/// <summary>How native things made for the drawing thread are lent to other threads and given up, step by step.</summary>
public sealed class SharingTests
{
    /// <summary>
    /// The keeper lets go when a panel's sprites are forgotten, a borrower when its enlargement is made; whichever comes last
    /// frees it, and only then.
    /// </summary>
    [Theory]
    [InlineData("keeper", "first borrower", "second borrower")]
    [InlineData("first borrower", "keeper", "second borrower")]
    [InlineData("first borrower", "second borrower", "keeper")]
    public void What_is_shared_is_freed_once_its_keeper_and_every_borrower_have_let_go(params string[] order)
    {
        var probe = new Probe();
        var kept = new Shared<Probe>(probe);
        var borrowers = new Dictionary<string, Shared<Probe>>
        {
            ["keeper"] = kept,
            ["first borrower"] = kept.Hold(),
            ["second borrower"] = kept.Hold(),
        };

        foreach (var who in order)
        {
            Assert.Equal(0, probe.Freed);
            Assert.Same(probe, borrowers[who].Value);
            borrowers[who].LetGo();
        }

        Assert.Equal(1, probe.Freed);
        Assert.Throws<InvalidOperationException>(() => kept.Hold());
    }

    [Fact]
    public void What_is_shared_is_made_by_its_first_borrower_and_never_if_none_asks()
    {
        var made = 0;
        var unasked = new Shared<Probe>(() => new Probe { Number = ++made });
        unasked.Hold().LetGo();
        unasked.LetGo();

        var asked = new Shared<Probe>(() => new Probe { Number = ++made });
        var borrowed = asked.Hold();
        asked.LetGo();
        var probe = borrowed.Value;
        borrowed.LetGo();

        Assert.Equal(1, made);
        Assert.Equal(1, probe.Freed);
    }

    public static TheoryData<string> GivingUp => ["before it is begun", "while it is being made", "once it is made"];

    /// <summary>The window forgets all it made whenever it settles at a new size, often while more is still being made.</summary>
    [Theory]
    [MemberData(nameof(GivingUp))]
    public void What_is_given_up_is_freed_once_whenever_it_is_made(string when)
    {
        using var gate = new ManualResetEventSlim();
        using var begun = new ManualResetEventSlim();
        List<Probe> made = [];
        var making = new Making<Probe>(Make, Make);
        var worker = new Thread(making.Run);

        if (when == "once it is made")
            making.Run();
        else if (when == "while it is being made")
        {
            worker.Start();
            begun.Wait(TestContext.Current.CancellationToken);
        }
        making.GiveUp();
        gate.Set();
        if (when == "before it is begun")
            making.Run();
        if (worker.IsAlive)
            worker.Join();

        Assert.Equal([1], made.Select(probe => probe.Freed));
        Assert.False(making.IsMade);

        Probe Make()
        {
            begun.Set();
            if (when == "while it is being made")
                gate.Wait();
            var probe = new Probe();
            made.Add(probe);
            return probe;
        }
    }

    /// <summary>
    /// A sprite wanted with nothing to stand in for it is made on the drawing thread, which never waits for another thread
    /// that has begun it: what that thread makes is freed.
    /// </summary>
    [Fact]
    public void What_is_wanted_at_once_is_made_afresh_while_another_thread_is_at_it_and_the_others_is_freed()
    {
        using var gate = new ManualResetEventSlim();
        using var begun = new ManualResetEventSlim();
        var (elsewhere, here) = (new Probe { Number = 1 }, new Probe { Number = 2 });
        var making = new Making<Probe>(
            () =>
            {
                begun.Set();
                gate.Wait();
                return elsewhere;
            },
            again: () => here);
        var worker = new Thread(making.Run);
        worker.Start();
        begun.Wait(TestContext.Current.CancellationToken);

        var taken = making.TakeNow();
        gate.Set();
        worker.Join();

        Assert.Same(here, taken);
        Assert.Equal((1, 0), (elsewhere.Freed, here.Freed));
    }

    [Fact]
    public void What_is_made_is_the_takers_and_is_made_on_its_thread_if_no_other_has_begun()
    {
        var made = 0;
        var making = new Making<Probe>(() => new Probe { Number = ++made }, again: () => new Probe());

        var taken = making.TakeNow();
        making.GiveUp();
        making.Run();

        Assert.Equal((1, 1, 0), (made, taken.Number, taken.Freed));
    }

    private sealed class Probe : IDisposable
    {
        public int Number { get; init; }

        public int Freed { get; private set; }

        public void Dispose() => Freed++;
    }
}
