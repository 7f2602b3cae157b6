namespace CoinFrenzil.Game.Machine;

/// <summary>What the game tells the first-run guide. Each step waits for some of these; the others pass it by.</summary>
public enum GuideEvent
{
    /// <summary>The game has started for the first time.</summary>
    FirstLaunch,

    /// <summary>The game has started again, and the guide was never decided.</summary>
    LaterLaunch,

    /// <summary>A saved game from another device has taken the place of this one.</summary>
    SaveAdopted,

    /// <summary>The player has closed the guide's first page.</summary>
    PageClosed,

    /// <summary>The player has tapped the table where the hint points, as often as the lesson asks.</summary>
    TableTapped,

    /// <summary>The spider coin, pushed over the edge, has flown to the spider's button.</summary>
    SpiderCoinWon,

    /// <summary>The spider coin is off the table, and the player holds a spider all the same.</summary>
    SpiderHeld,

    /// <summary>The spider is out on the table.</summary>
    SpiderCalled,

    /// <summary>The player holds no spider, and none is out.</summary>
    NoSpiderToCall,

    /// <summary>A player who holds two spiders has had the guide's toy put at the front edge instead.</summary>
    LessonSkipped,

    /// <summary>The spider has let go of what it fetched; in the lesson that can only be a toy.</summary>
    ToyFetched,

    /// <summary>The toy under the guide's arrow has left the table, by the front or a side.</summary>
    GuidedToyGone,

    /// <summary>A toy has landed in the collector.</summary>
    ToyLanded,

    /// <summary>For a while there has been no toy on the table, nor the spider out, to be cheered.</summary>
    NoToyLeft,
}
