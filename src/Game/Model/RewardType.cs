namespace PancakeDays.Game.Model;

/// <summary>The kind of a reward; chooses the picture the reward panel shows.</summary>
public enum RewardType
{
    Money = 0,
    ExpLevel = 1,
    Car = 2,
    House = 3,
    SEC = 4,
    SECUpgrade = 5,
    Pot = 6,
    MakeMoneyCount = 7,
    TripleMoneyTime = 8,
    MakeMoneyLevel = 9,
    Printer = 10,
    PrinterPic = 11,
}
