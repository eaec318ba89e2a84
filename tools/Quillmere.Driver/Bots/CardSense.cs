namespace Quillmere.Driver;

/// <summary>Which card of an offer to take: a few weapons first, then whatever brings an awakening nearer.</summary>
static class CardSense
{
    /// <summary>Below this many weapons, another is better than a level.</summary>
    const int Armoury = 3;

    /// <summary>What each blessing is worth for its own sake, by code.</summary>
    static readonly float[] Blessings = [3, 4, 5, 5.5f, 4, 4.5f, 3.5f, 0, 3.5f, 3.5f, 1, 3.5f, 2.5f, 1.5f, 1];

    /// <summary>The place of the best card on offer.</summary>
    public static int BestPlace() => (
        from kind in GameMgr.OfferKinds
        from offer in GameMgr.instance.OfferedOf(kind).Index()
        where offer.Item >= 0
        orderby Worth(kind, offer.Item) descending, offer.Index
        select offer.Index).First();

    /// <summary>The place of the card that was dealt first.</summary>
    public static int FirstPlace() => (
        from kind in GameMgr.OfferKinds
        from offer in GameMgr.instance.OfferedOf(kind).Index()
        where offer.Item >= 0
        select offer.Index).Min();

    static float Worth(string kind, int code) => kind switch
    {
        CardKind.Weapon => OfWeapon(code),
        CardKind.Blessing => OfBlessing(code),
        _ => (ObjectCard)code == ObjectCard.Heart ? GameMgr.instance.player.get_lost_hp_ratio() / 30 : (ObjectCard)code == ObjectCard.DarkBox ? 1 : 0.5f,
    };

    static float OfWeapon(int code)
    {
        float pairing = Loadout.HasBlessing(GameMgr.PartnerOf(code)) ? 1.5f : 0;
        if (Loadout.HasWeapon(code))
            return 6 + Loadout.Weapon(code).level * 0.5f + pairing;
        return (GameMgr.instance.equip.equip_count(CardKind.Weapon) < Armoury ? 9 : 5) + pairing;
    }

    /// <summary>Whether a weapon can begin a dream alone. The curse only answers touches, and on its own it lets the first crowd grow past saving.</summary>
    public static bool CanStartAlone(int weapon) => weapon != WeaponCode.Curse;

    static float OfBlessing(int code)
    {
        int weapon = Enumerable.Range(0, GameMgr.CardCodes).First(weapon => GameMgr.PartnerOf(weapon) == code);
        bool isAwaited = Loadout.HasWeapon(weapon) && (!Loadout.HasBlessing(code) || weapon == WeaponCode.Familiar);
        return MathF.Max(Blessings[code], isAwaited ? 4.5f + Loadout.Weapon(weapon).level * 1.5f : 0);
    }
}
