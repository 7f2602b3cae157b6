namespace CoinFrenzil.Harness;

public sealed partial class TestGame
{
    /// <summary>Clicks the toy in one slot of a skill's card, in the open skill panel.</summary>
    public void ClickToy(SkillType skill, int slot) => Click(CardOf(skill).Owner.Child($"toys/btn_toy{slot}").Get<Button>());

    public SkillCard CardOf(SkillType skill) => SkillPanel.Instance!.SkillItemList.Single(card => card.SkillId == (int)skill);

    /// <summary>Gives the player this many of every piece of these groups.</summary>
    public void GiveSuitPieces(int count, params SuitGroup[] groups)
    {
        foreach (var piece in Rules.Suit.SuitItems.Where(piece => groups.Contains(Enum.Parse<SuitGroup>(piece.Group))))
            SuitManager.Instance.GetSuitItem(piece.Id, count);
    }
}
