/*
 * Lists the events that VB.CheckGoal compares with a goal's TargetType; Unknown never counts.
 */
namespace CoinFrenzil.Game.Progression;

/// <summary>What a goal counts.</summary>
public enum GoalTargetType
{
    Unknown,
    GetSpin,
    ActiveSlot,
    UseProps,
    GetEgg,
    GetFavo,
    GetWords,
    GetExp,
    PushBomb,
    GetBig,
    Shake,
    GetSpider,
    UseSpider,
    GetSlot,
    GetCoinBox,
}
