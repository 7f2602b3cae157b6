namespace CoinFrenzil.Game.Machine;

/// <summary>The numbers that <see cref="GardenScene.OnClick"/> understands.</summary>
public static class GardenButton
{
    public const int Table = 0;
    public const int Wall = 1;
    public const int LongPush = 2;
    public const int Spider = 3;
    public const int Skills = 4;
    public const int DailyQuest = 5;
    public const int Festival = 6;
    public const int CoinShop = 12;
    public const int GemShop = 13;
    public const int PropShop = 14;
    public const int Leaderboard = 15;
    public const int SlotLarger = 17;
    public const int Achievements = 18;
    public const int Suits = 19;

    // No button of the garden's display carries these, and it ships without the two scenes.
    public const int Collection = 7;
    public const int SlotActivated = 8;
    public const int SelectPro = 16;
}

/// <summary>The numbers that <see cref="PlayScene.BaseClick"/> understands.</summary>
public static class BaseButton
{
    public const int Goal = 0;
    public const int TakeQuestRewards = 1;
    public const int OfferQuestReward = 2;
    public const int ShowQuest = 3;
    public const int HideQuest = 4;
    public const int GiftBox = 5;
}

/// <summary>Passes the numbered buttons of the display on to the play scene, which sits on another object.</summary>
internal sealed class MachineButtons : Component, IClickReceiver
{
    public static Click Base(int index) => Click.Do(() => PlayScene.Current.BaseClick(index));

    public void OnClick(int index) => GardenScene.Current.OnClick(index);
}
