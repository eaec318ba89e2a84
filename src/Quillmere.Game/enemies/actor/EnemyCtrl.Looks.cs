namespace Quillmere.Game;

// Its colours: at rest, in the flash of a hit, and stunned.
public sealed partial class EnemyCtrl
{
    const float FlashDuration = 0.17f;

    /// <summary>Only so much of a flash is white, or a crowd under fire would be one blank sheet.</summary>
    const float GlareDuration = 0.05f;

    // A tint can only darken, and most enemies are dark already, so both states also wash them towards white.
    const float HitWash = 0.92f;
    const float AfterglowWash = 0.2f;
    const float BossHitWash = 0.25f;
    const float StunWash = 0.25f;

    /// <summary>A stun on the dying is cut to this.</summary>
    const float DeadStunDuration = 0.25f;

    /// <summary>Every sprite that takes the colours.</summary>
    public required Sprite[] sprites;

    public Color normal_color = Color.White;

    /// <summary>If not empty, a rest colour for each sprite.</summary>
    public Color[] custom_normal_color = [];

    public Color hit_color = Color.Hex(0xffc4c4);
    public Color stun_color = Color.Hex(0xa97bff);

    public bool is_stun;

    Action? endGlare;
    Action? endFlash;
    Action? endStun;

    bool ShrugsOffStuns => enemy_case == EnemyCase.Invulnerable || (is_boss && enemy_case == EnemyCase.LastBoss);

    public void stun_process(float duration)
    {
        Node.Sound("Electric Origin", 0.022f);
        if (!is_bomb_mob && !ShrugsOffStuns)
            Stun(duration);
    }

    void skill_effect_2() => Stun(Loadout.Duration(WeaponCode.Curse));

    void ResetLooks()
    {
        is_stun = false;
        is_hbbm = false;
        animator.Enabled = true;
        model.Tint = Color.White;
        reset_color();
    }

    void sprite_flash()
    {
        if (enemy_case == EnemyCase.Invulnerable)
            return;

        Paint(hit_color, is_boss ? BossHitWash : HitWash);
        RunAfter(Wait.Seconds(GlareDuration), endGlare ??= EndGlare);
        RunAfter(Wait.Seconds(FlashDuration), endFlash ??= EndFlash);
    }

    void EndGlare() => Paint(hit_color, AfterglowWash);

    void EndFlash()
    {
        if (is_stun)
            Paint(stun_color, StunWash);
        else
            reset_color();
    }

    void Stun(float duration)
    {
        is_stun = true;
        if (!is_die)
        {
            animator.Enabled = false;
            enemy_speed = 0;
        }

        Paint(stun_color, StunWash);
        RunAfter(Wait.Seconds(is_die ? DeadStunDuration : duration), endStun ??= EndStun);
    }

    void EndStun()
    {
        reset_color();
        enemy_speed = row.speed;
        animator.Enabled = true;
        is_stun = false;
    }

    void reset_color()
    {
        Paint(normal_color, wash: 0);
        for (int i = 0; i < custom_normal_color.Length; i++)
            sprites[i].Color = custom_normal_color[i];
    }

    void Paint(Color color, float wash)
    {
        foreach (var sprite in sprites)
        {
            sprite.Color = color;
            sprite.Flash = wash;
        }
    }
}
