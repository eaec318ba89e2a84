namespace Quillmere.Game;

/// <summary>The run's fifteen weapon rows and fifteen blessing rows, by card code.</summary>
public sealed class StageCardMgr : Component
{
    public required BalanceMgr.WeaponData[] weapon_datas;
    public required BalanceMgr.BlessingData[] blessing_datas;

    public static StageCardMgr instance => Singleton<StageCardMgr>.Instance;

    protected override void OnCreated() => Singleton<StageCardMgr>.Claim(this);
}
