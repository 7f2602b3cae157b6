/*
 * Holds the Common section of the configuration, which the XML serializer fills by matching
 * element names to property names or to the name in XmlElement. Single numbers land directly in
 * their properties, while lists arrive as text in the S_ properties. The int[] properties at the
 * end pass their text and their own backing field to Numbers, which splits it at the commas on
 * first read. ConfigCheck.CheckCommon reads many of these values before play, so its rules and the
 * properties here have to change together.
 */
using System.Xml.Serialization;

namespace CoinFrenzil.Game.State;

/// <summary>The tunable numbers. Their meanings and units are noted beside their values, in content/config/Common.xml.</summary>
public sealed class Common
{
    /// <summary>
    /// An element left out of the document keeps the value set here, which is 0, false or an empty
    /// text. Where CheckCommon demands more than zero, leaving the element out therefore rejects
    /// the whole configuration.
    /// </summary>
    public string AD_Advertiser { get; set; } = "";
    public int AD_Vungle_Prop { get; set; }
    public int AD_ADColony_Prop { get; set; }
    public int AD_Coin { get; set; }
    public int AD_Diamond { get; set; }
    /// <summary>
    /// The document says ComboTime, without the underscore, so the attribute is what ties the
    /// element to this property. Without it the value would stay 0, which CheckCommon refuses.
    /// </summary>
    [XmlElement("ComboTime")] public int Combo_Time { get; set; }
    [XmlElement("ComboCount")] public int Combo_Count { get; set; }
    /// <summary>
    /// CheckDailies takes this as the lowest level at which tasks are drawn, and wants some weight
    /// among the tasks and Level 2 rewards unlocked by then.
    /// </summary>
    public int UnlockDailyQuest { get; set; }
    public int UnlockAdVideo { get; set; }
    /// <summary>
    /// Has to stay above 0 and below SliderPushDefault, even after the strongest SilderPushDistance
    /// skill has shortened that distance; CheckSkills works this out.
    /// </summary>
    public int LongPushMax { get; set; }
    public int SetUpCoinCount { get; set; }
    public int SetUpGemCount { get; set; }
    public int WallStayTime { get; set; }
    /// <summary>
    /// Must be greater than the top gain of the OfflineCoinGain skill, just as OnlinePdtCoinTime
    /// must exceed that of OnlineCoinGain.
    /// </summary>
    public int OfflinePdtCoinTime { get; set; }
    public int OfflineCoinCount { get; set; }
    public int OnlinePdtCoinTime { get; set; }
    public int OnlineCoinCount { get; set; }
    public int UpLimitCoin { get; set; }
    public int LevelUpDiamondBonus { get; set; }
    public int BombTime { get; set; }
    public int BombSize { get; set; }
    public int SpinCost { get; set; }
    public int SpiderCountDown { get; set; }
    public int FullAdProp_Quest { get; set; }
    public int FullAdProp_SkillPanel { get; set; }
    public bool FullAdEnable { get; set; }
    public int SlotUnlock { get; set; }
    public int ReCheckNetwork { get; set; }
    public int HttpRequestTime { get; set; }
    public int FBLoginRewardCoin { get; set; }
    public int FBLoginRewardGem { get; set; }
    public int ReviewPopupCount { get; set; }
    public int NoticeFirstTime { get; set; }
    public int NoticeSecondTime { get; set; }
    public int NoticeThirdTime { get; set; }
    public int NoticeFourthTime { get; set; }
    public int SliderPushDefault { get; set; }
    public int GiftBoxMax { get; set; }
    public int MouseShowTime { get; set; }
    public int MouseShowCountMax { get; set; }
    public float NoMouseMoveTimeRequestFullAd { get; set; }
    public bool PackageNativeAdEnable { get; set; }
    /// <summary>
    /// The text takes the element name LevelUpBonus, which is also the name of the array below.
    /// XmlIgnore on the array keeps the serializer from finding two members for one element.
    /// </summary>
    [XmlElement("LevelUpBonus")] public string S_LevelUpBonus { get; set; } = "";
    [XmlElement("RemainingUpperLimit")] public string S_RemainingUpperLimit { get; set; } = "";
    [XmlElement("WallOvertime")] public string S_WallOvertime { get; set; } = "";
    [XmlElement("OnlineIntervals")] public string S_OnlineIntervals { get; set; } = "";
    [XmlElement("SlotCoin")] public string S_SlotCoin { get; set; } = "";
    [XmlElement("OfflineIntervals")] public string S_OfflineIntervals { get; set; } = "";
    [XmlElement("SilderPushDistance")] public string S_SilderPushDistance { get; set; } = "";
    [XmlElement("CoinPrice")] public string S_CoinPrice { get; set; } = "";
    [XmlElement("CoinCount")] public string S_CoinCount { get; set; } = "";
    [XmlElement("PropsPrice")] public string S_PropsPrice { get; set; } = "";
    [XmlElement("GoldEggsPby")] public string S_GoldEggsPby { get; set; } = "";
    [XmlElement("GoldEggsCost")] public string S_GoldEggsCost { get; set; } = "";
    [XmlElement("ShopCoinsCount")] public string S_ShopCoinsCount { get; set; } = "";
    [XmlElement("ShopCoinsPrice")] public string S_ShopCoinsPrice { get; set; } = "";
    [XmlElement("ShopCoinSale")] public string S_ShopCoinSale { get; set; } = "";
    [XmlElement("SetUpPropsCount")] public string S_SetUpPropsCount { get; set; } = "";
    [XmlElement("ShopSale")] public string S_ShopSale { get; set; } = "";
    [XmlElement("ShakeEnergyLimit")] public string S_ShakeEnergyLimit { get; set; } = "";
    public int SuitInterval { get; set; }

    public int SuitUnlock { get; set; }

    /// <summary>
    /// The same array is returned on each read once it has been parsed, so a change to its contents
    /// reaches all readers, and a later change to S_LevelUpBonus is not seen.
    /// </summary>
    [XmlIgnore] public int[] LevelUpBonus => Numbers(ref field, S_LevelUpBonus);
    [XmlIgnore] public int[] CoinCount => Numbers(ref field, S_CoinCount);
    /// <summary>
    /// Runs parallel to CoinCount: CheckCommon wants at least as many prices as counts, so an index
    /// that is valid there is valid here.
    /// </summary>
    [XmlIgnore] public int[] CoinPrice => Numbers(ref field, S_CoinPrice);
    [XmlIgnore] public int[] PropsPrice => Numbers(ref field, S_PropsPrice);
    [XmlIgnore] public int[] GoldEggsPby => Numbers(ref field, S_GoldEggsPby);
    [XmlIgnore] public int[] GoldEggsCost => Numbers(ref field, S_GoldEggsCost);
    [XmlIgnore] public int[] ShopCoinSale => Numbers(ref field, S_ShopCoinSale);
    [XmlIgnore] public int[] SetUpPropsCount => Numbers(ref field, S_SetUpPropsCount);
    [XmlIgnore] public int[] ShopSale => Numbers(ref field, S_ShopSale);
    /// <summary>
    /// The first three entries are rising thresholds, the first of them above 0.
    /// </summary>
    [XmlIgnore] public int[] ShakeEnergyLimit => Numbers(ref field, S_ShakeEnergyLimit);

    /// <summary>Parses a list on first use and keeps it. One that is left out has no numbers, and is tried again.</summary>
    private static int[] Numbers(ref int[]? kept, string text) => (kept ??= text.GetIntArray(',')) ?? [];
}
