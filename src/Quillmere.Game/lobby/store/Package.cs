namespace Quillmere.Game;

/// <summary>What one of the eight packages grants. How it is shown is in <see cref="DataBase.DB_PACKAGE_DATA"/>.</summary>
/// <param name="record">What the event log calls it.</param>
public sealed record Package(string record)
{
    public const int Beginner = 0;
    public const int NoAds = 1;
    public const int Hero = 2;
    public const int FirstStep = PurchaseCode.FirstStep - PurchaseCode.FirstPackage;

    public static readonly IReadOnlyList<Package> All =
    [
        new("초보자 패키지") { skin = 3, items = [(ItemIndex.RareWeaponPack, 1), (ItemIndex.RuneBox, 2)], imgn = 100, money = 100_000 },
        new("광고제거 패키지") { imgn = 200, money = 200_000 },
        new("난세의 영웅 패키지") { skin = 5, cards = [(Inventory.CardType.Weapon, 7), (Inventory.CardType.Blessing, 1)] },
        new("5성 무기 패키지") { items = [(ItemIndex.EpicWeaponPack, 1)], imgn = 100, money = 100_000 },
        new("5성 축복 패키지") { items = [(ItemIndex.EpicBlessingPack, 1)], imgn = 100, money = 100_000 },
        new("[스탭업 A1] 스페셜 부적 픽업 패키지") { items = [(ItemIndex.SpecialRuneBox, 3), (ItemIndex.ProtectTicket, 5)], money = 100_000 },
        new("[스탭업 A2] 유니크 부적 픽업 패키지") { items = [(ItemIndex.UniqueRuneBox, 2), (ItemIndex.ProtectTicket, 10)], money = 150_000 },
        new("[스탭업 A3] 에픽 부적 픽업 패키지") { items = [(ItemIndex.EpicRuneBox, 1), (ItemIndex.ProtectTicket, 15)], money = 250_000 },
    ];

    public int? skin { get; init; }

    /// <summary>Each comes at the top level.</summary>
    public (Inventory.CardType type, int index)[] cards { get; init; } = [];

    public (int index, int count)[] items { get; init; } = [];

    public int imgn { get; init; }

    public int money { get; init; }

    /// <summary>The save key that is there once a package has been taken.</summary>
    public static string key(int package) => $"BUY_PACKAGE_{package + 1}";

    public static bool is_taken(int package) => Prefs.HasKey(key(package)) || package == NoAds && DataBase.instance.OWN_NO_ADS;

    /// <summary>Whether it is a step whose step before has not been taken.</summary>
    public static bool is_locked(int package) => package > FirstStep && !is_taken(package - 1);
}
