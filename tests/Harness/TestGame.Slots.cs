namespace CoinFrenzil.Harness;

public sealed partial class TestGame
{
    public NewModelSlot Reels => NewModelSlot.Instance!;

    /// <summary>Lets a piece fall into the mouth of the slot box, and on until it has left the table.</summary>
    public void DropIntoSlotBox(string name = PieceName.Plain)
    {
        var mouth = Garden.SlotBox.Owner.Position;
        var piece = Lay(name, mouth.X, mouth.Z - 2.5f, mouth.Y + 2);
        RunUntil(() => !State.CurrentCoinList.Contains(piece), withinSeconds: 3);
    }

    /// <summary>Sets the odds so that every run wins this prize.</summary>
    public void RigReels(SpecialEffect prize)
    {
        Rules.Slot = new SlotBonus { Same3Prob = 1, SlotItem = Rules.Slot.SlotItem };
        Rules.Slot.SlotItem.ForEach(symbol => symbol.Prop = symbol.Effect == prize ? 1 : 0);
    }

    public void TouchPayTableSign() => Click(Garden.M_changjing.Child("sign/plaque/im_sign").Position.AsVector2());
}
