/*
 * Assembles an enemy's health bar for EhpPool, which calls this when no free bar is left.
 */
namespace Quillmere.Game;

/// <summary>The bar over a wounded enemy.</summary>
static class EnemyBar
{
    public static EnemyHP Build(EhpPool pool)
    {
        // Shared with EnemyHP, which sets its amount.
        var fill = new Image("enemies/marks/bar-fill");
        return new Node("bar", new Node("fill").With(fill))
            .Scaled(Picture.WorldUnit)
            .With(new Image("enemies/marks/bar"))
            .Attach(new EnemyHP(pool) { hp_bar = fill, duration = 1.2f });
    }
}
