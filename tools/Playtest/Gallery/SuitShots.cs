/*
 * Walks one game through the suit panel: collecting a reward, holding a preview for its tip,
 * viewing the pieces, then the suit once coat and bottoms are added. The steps run lazily between
 * yields and share that game, so each picture rests on the clicks and waits before it.
 */
namespace CoinFrenzil.Playtest;

internal static class SuitShots
{
    [Shot]
    private static IEnumerable<string> Panel(TestOptions options)
    {
        using var game = TestGame.AtEmptyTable(data => (data.PlayerLevel, data.SuitItems) = (7, "6,3|"), options);
        game.GiveSuitPieces(2, SuitGroup.Hairstyle, SuitGroup.Headwear, SuitGroup.Staff, SuitGroup.Shoe);
        SuitManager.MarkCollected(game.Rules.SuitReward.SuitRewardItem[1]);
        game.Click("btn_Suit");
        game.Run(seconds: 2);
        yield return "rewards";

        game.Click("reward0/btn_collect");
        game.Run(seconds: 0.3);
        yield return "collected";

        game.Run(seconds: 2);
        game.Click("btn_preview");
        var prize = SuitPanel.Instance!.Panel1.Child("content/reward2/RewardIcon2").Position.AsVector2();
        game.App.Input.Press(prize);
        game.Run(seconds: 0.5);
        // The press is still held here, so the picture is taken before the release.
        yield return "tip";

        game.App.Input.Release(prize);
        game.Click("btn_Coat");
        game.Run(seconds: 0.3);
        yield return "pieces";

        game.PressBack();
        game.GiveSuitPieces(1, SuitGroup.Coat, SuitGroup.Bottoms);
        game.Click("btn_Suit");
        game.Click("btn_role");
        game.Run(seconds: 2);
        yield return "complete";
    }
}
