namespace Quillmere.Game;

/// <summary>What the first dream teaches, as indices of <see cref="DataBase.COMPT_TUTORIAL"/>.</summary>
public enum TutorialStep
{
    Move,
    Crystal,
    Pause,
}

// The hints of the first dream. Each stays until the player has done what it says.
public sealed partial class TutoUI
{
    public const string CrystalHint = "적을 처치하면 드랍되는$[부정의 결정]을 획득하여 강해질 수 있습니다.";
    public const string PauseHint = "화면 우측 상단의 [일시정지] 버튼을 눌러,$여러 정보 확인 및, 설정이 가능한$[일시정지 메뉴]를 호출할 수 있습니다.";

    static bool IsDone(TutorialStep step) => DataBase.instance.COMPT_TUTORIAL[(int)step];

    static void Record(TutorialStep step) => DataBase.instance.RECORD_TUTO_COMPLETE((int)step);

    /// <summary>A hint counts from its first letter on, and also while an offer has hidden its box.</summary>
    bool IsAwaited(TutorialStep step, string hint) => !IsDone(step) && tuto_text.Text.StartsWith(hint[0]);

    void ShowNextHint()
    {
        string? hint = !IsDone(TutorialStep.Crystal) ? CrystalHint : !IsDone(TutorialStep.Pause) ? PauseHint : null;
        chat_box_set(hint is not null, hint ?? "");
    }

    void FinishCrystalStep()
    {
        if (!IsAwaited(TutorialStep.Crystal, CrystalHint))
            return;

        Record(TutorialStep.Crystal);
        ShowNextHint();
    }

    void FinishPauseStep()
    {
        if (!IsAwaited(TutorialStep.Pause, PauseHint))
            return;

        chat_box_set(false, "");
        Record(TutorialStep.Pause);
    }
}
