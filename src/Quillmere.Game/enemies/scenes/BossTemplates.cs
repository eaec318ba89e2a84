namespace Quillmere.Game;

/// <summary>The bosses, by their names in <c>tables/enemies</c>.</summary>
static class BossTemplates
{
    public static Node Build(string id) => id switch
    {
        "alarm" => AlarmBoss.Build(),
        _ => EnemyBody.OfBoss(id, EnemyClips.For(new EnemyKind { Case = 0, Gait = Gait.Stomp, Row = new() { max_hp = 1, atk_dmg = 0 } })).Root,
    };
}
