namespace Quillmere.Game;

/// <summary>A product that an advert pays for, once a day.</summary>
/// <param name="lock_index">Its place in <see cref="DataBase.STORE_LOCK"/>.</param>
/// <param name="name">The name of its row.</param>
/// <param name="ad_case">Its <see cref="AdKind"/>.</param>
/// <param name="alert_id">Its badge.</param>
public sealed record FreeProduct(int lock_index, string name, string ad_case, string alert_id)
{
    public static readonly FreeProduct Imgn = new(0, "10 상상력 [ADS]", AdKind.FreeImgn, AlertId.FreeImgn);
    public static readonly FreeProduct Money = new(1, "현찰 만원_10K [ADS]", AdKind.FreeMoney, AlertId.FreeMoney);
    public static readonly FreeProduct Energy = new(2, "수면제 5개 [ADS]", AdKind.FreeEnergy, AlertId.FreeEnergy);
    public static readonly FreeProduct DarkBox = new(3, "어두운 상자 3개 [ADS]", AdKind.FreeDarkBox, AlertId.FreeDarkBox);
    public static readonly FreeProduct RuneBox = new(4, "빛바랜 부적 상자 [ADS]", AdKind.FreeRuneBox, AlertId.FreeRune);

    /// <summary>By lock.</summary>
    public static readonly IReadOnlyList<FreeProduct> All = [Imgn, Money, Energy, DarkBox, RuneBox];

    public bool is_taken => DataBase.instance.STORE_LOCK[lock_index];

    public DataBase.ProductData row => Tables.Products.Named(name);

    public static FreeProduct? named(string name) => All.FirstOrDefault(product => product.name == name);
}
