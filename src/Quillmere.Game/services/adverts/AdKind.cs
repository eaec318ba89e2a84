/*
 * Holds the text codes that name an advert's reward: AdvertModule finds the slot to load or show
 * by them, and RewardProcess chooses the screen that pays. A text outside the set pays nothing.
 */
namespace Quillmere.Game;

/// <summary>What an advert can be watched for.</summary>
public static class AdKind
{
    public const string FreeImgn = "FREE_IMGN";
    public const string FreeMoney = "FREE_MONEY";
    public const string FreeEnergy = "FREE_ENERGY";
    public const string FreeDarkBox = "FREE_DARK_BOX";
    public const string FreeRuneBox = "FREE_RUNE_BOX";
    public const string DoubleJobReward = "ALBA_REWARD_2X";
    public const string DoubleNoteReward = "NOTE_D_REWARD_2X";
    public const string DoubleCalendarReward = "CALENDER_D_REWARD_2X";
    public const string DoubleStageReward = "STAGE_CLEAR_REWARD_2X";
    public const string DemonDeal = "DEMON_DEAL";
}
