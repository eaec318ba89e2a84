namespace Quillmere.Game;

public sealed partial class PlayerEquip
{
    /// <summary>What a slot holds: the card's code + 1.</summary>
    public enum Weapon
    {
        EMPTY,
        네거티볼,
        나태의장막,
        저주언령,
        검은손아귀,
        원망의바늘,
        어두운달,
        가시밭길,
        마창,
        눈먼분노,
        무저갱의악마,
        천벌,
        영혼의숨결,
        갱생,
        페르소나,
        플루토,
    }

    /// <summary>What a slot holds: the card's code + 1.</summary>
    public enum Blessing
    {
        EMPTY,
        산들바람,
        각오,
        복수,
        원한,
        검은고통,
        하얀고통,
        욕심쟁이,
        무저갱,
        약자,
        사신,
        황금,
        공허,
        광기,
        희망,
        의지,
    }
}
