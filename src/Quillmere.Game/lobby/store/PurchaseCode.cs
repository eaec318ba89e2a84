namespace Quillmere.Game;

/// <summary>The store's gifts: the products that cost nothing, and are simply taken from their dialog.</summary>
public static class PurchaseCode
{
    public const int Skin = 0;

    // The amounts of imagination. Each code is also its row of the currency table.
    public const int FirstImgn = 1;
    public const int LastImgn = 5;

    public const int FirstPackage = 6;
    public const int FirstStep = 11;
    public const int SecondStep = 12;
    public const int ThirdStep = 13;
    public const int SpecialCalendar = 14;
    public const int MiracleStone = 15;

    /// <summary>The names of the gifts that have a row in a product table, by code.</summary>
    public static readonly string[] Names =
    [
        "사회적 망자", "100 상상력", "500 상상력", "2000 상상력", "6000 상상력", "12000 상상력",
        "초보자 패키지", "광고 제거 패키지", "난세의 영웅 패키지", "5성 무기 패키지", "5성 축복 패키지",
        "에픽 부적 스텝업 패키지 [STEP 1]", "에픽 부적 스텝업 패키지 [STEP 2]", "에픽 부적 스텝업 패키지 [STEP 3]",
    ];
}
