namespace Quillmere.Game;

/// <summary>What can lie on the field, by its place in <see cref="ObjPool.objs"/>.</summary>
public enum PickupIndex
{
    Crystal,
    Heart,
    Magnet,
    Money,
    MergedCrystal,
    Bomb,
    DarkBox,
}
