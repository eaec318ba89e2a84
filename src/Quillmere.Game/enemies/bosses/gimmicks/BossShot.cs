namespace Quillmere.Game;

/// <summary>Gives a pooled bullet the strength that its boss has in the stage being played.</summary>
public sealed class BossShot(BasicBullet bullet, int enemyCase, float power) : Component
{
    protected override void OnEnabled() => bullet.dmg = BalanceMgr.instance.enemy_datas[enemyCase].bullet_dmg * power;
}
