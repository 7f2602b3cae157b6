/*
 * Checks which lines of a Linux memory map CompilerCode.In picks out. A line counts when it is
 * mapped executable and its file name, not merely a folder, begins with libLLVM; a "(deleted)"
 * suffix does no harm.
 */
using CoinFrenzil.Desktop.Gpu;

namespace CoinFrenzil.Desktop.Tests;

public class CompilerCodeTests
{
    [Theory]
    [InlineData("7f3a00000000-7f3a06780000 r-xp 00a00000 08:01 1234   /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1", true)]
    [InlineData("7f3a00000000-7f3a06780000 r-xp 00a00000 08:01 1234   /opt/drivers/lib/libLLVM.so.19.1 (deleted)", true)]
    [InlineData("7f3a00000000-7f3a06780000 r--p 00000000 08:01 1234   /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1", false)]
    [InlineData("7f3a00000000-7f3a06780000 rw-p 07000000 08:01 1234   /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1", false)]
    [InlineData("7f3a00000000-7f3a06780000 r-xp 00100000 08:01 1235   /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so", false)]
    [InlineData("7f3a00000000-7f3a06780000 r-xp 00000000 00:00 0", false)]
    [InlineData("7f3a00000000-7f3a06780000 r-xp 00000000 08:01 1236   /home/player/libLLVM stuff/game.so", false)]
    public void Only_the_code_of_the_compilers_library_is_let_go(string mapping, bool isCode)
    {
        // The length is end minus start: 0x7f3a06780000 - 0x7f3a00000000 = 0x6780000.
        List<(long, long)> expected = isCode ? [(0x7f3a00000000, 0x6780000)] : [];
        Assert.Equal(expected, CompilerCode.In([mapping]).Select(range => ((long)range.Start, (long)range.Length)));
    }

    [Fact]
    public void Without_a_compiler_nothing_is_found()
    {
        // The empty string shows that a blank line is passed over without an exception.
        Assert.Empty(CompilerCode.In(["5623aa000000-5623aa021000 r-xp 00000000 08:01 99   /usr/bin/game", ""]));
    }
}
