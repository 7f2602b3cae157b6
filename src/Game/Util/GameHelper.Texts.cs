/*
 * Looks up a message by its position in a bilingual table, picks the language by VB.Init.IfZh_CN
 * and fills the placeholders with the caller's arguments.
 */
using System.Globalization;

namespace CoinFrenzil.Game.Util;

public sealed partial class GameHelper
{
    /// <summary>
    /// The position is the number callers pass, so append new pairs at the end; inserting or
    /// reordering shifts the existing numbers.
    /// </summary>
    private static readonly (string English, string Chinese)[] Messages =
    [
        ("Information", "信息"),
        ("Top to the current maximum energy limit.", "购买体力个数不能超过当前最大体力上限。"),
        ("Congratulations!", "恭喜！"),
        ("You have got {0} {1}.", "您已经得到了 {0} 个{1}。"),
        ("You have saved {0} jigsaws!", "你保存了{0}块拼图！"),
        ("You have got double hearts!", "你已经得到了双倍红心！"),
        ("You have unlocked the {0} scene!", "您已经解锁了{0}场景！"),
        ("You have bought a super gift package, get 3 hearts,3 hints,3 magnets ,3 snatch and upgrade 1 energy bonus.",
            "你已成功购买限时超值大礼包，获得了3红心，3提示，3吸铁石，3抢位，同时体力上限值升级1点。"),
        ("Missions will be refreshed after the current game ends.", "任务列表将在本局游戏结束后刷新。"),
    ];

    /// <summary>One of the fixed messages, or the empty text for a number that has none.</summary>
    public string GetText(int index, params object?[] args)
    {
        if (index < 0 || index >= Messages.Length)
            return "";
        var (english, chinese) = Messages[index];
        // Too few arguments make Format throw; GetText(3, 5, "hearts") gives "You have got 5
        // hearts." in English.
        return string.Format(CultureInfo.InvariantCulture, VB.Init.IfZh_CN ? chinese : english, args);
    }
}
