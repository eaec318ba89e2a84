/*
 * Holds the ids that callers pass to MissionModule.achieve_progress_update, which finds the row
 * whose id equals the string. An id that matches no row is dropped without an error, so a constant
 * and its row's id must change together. Most ids add the reported value and count at least one.
 */
namespace Quillmere.Game;

/// <summary>The ids under which progress is reported. Each names a row of <c>tables/missions</c>.</summary>
public static class AchievementId
{
    public const string DaysPlayed = "누적 접속";
    public const string Dreams = "꿈꾸기";
    public const string Upgrades = "노력 강화";
    public const string PacksOpened = "카드팩 개봉";
    public const string JobsDone = "아르바이트 완료";
    public const string CardMixes = "카드 조합 성공";
    public const string CardMixFailures = "카드 조합 실패";
    public const string RuneMixes = "부적 조합 성공";
    public const string RuneMixFailures = "부적 조합 실패";
    public const string DarkBoxesOpened = "어두운 상자 개봉";
    public const string AdvertsWatched = "광고 시청";
    public const string FiveStarCards = "5성 카드 획득";
    public const string EpicRunes = "에픽 부적 획득";
    public const string DevilChildSkin = "악마의 아이";
    public const string MoneyEarned = "현찰 획득";
    public const string ImgnEarned = "상상력 획득";
    public const string CrystalsEarned = "기억의 파편 획득";
    public const string Kills = "적 처치";
    public const string ThornKills = "[가시밭길] 적 처치";
    public const string BossKills = "보스 처치";
    public const string BossesStunned = "[저주 언령] 보스 경직";
    public const string Awakenings = "카드 각성";
    public const string DevilAwakenings = "[무저갱의 악마] 각성";
    public const string LevelUps = "레벨업";
    public const string Resurrections = "부활";
    public const string Deaths = "사망";
    /// <summary>
    /// Adds the reported amount as it is: a report of 0 adds nothing here, where other counted ids
    /// would add 1.
    /// </summary>
    public const string HealthRegenerated = "[복수의 축복] 체력 회복";
    /// <summary>
    /// Keeps the largest value reported instead of a sum: 30 followed by 20 stays 30.
    /// </summary>
    public const string DistanceFromId = "이드와 거리 두기";
    public const string Ending = "엔딩";
}
