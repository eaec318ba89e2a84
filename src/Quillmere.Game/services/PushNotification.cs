namespace Quillmere.Game;

/// <summary>Schedules the two daily reminders when the window is minimised, and one for the end of each job.</summary>
public sealed class PushNotification : Component, IBackgroundAware
{
    // In the order of DataBase.ALREADY_PUSH.
    static readonly (TimeSpan At, string Title, string Text)[] Daily =
    [
        (new(12, 30, 0), "혹시.. 시간 괜찮으시면...!", "다시 돌아와 저를 지켜 주실 수 있나요..?N당신이 없는 시간은 너무 무서워요..."),
        (new(19, 0, 0), "오늘 하루도 너무 고생 많으셨어요 :)", "벌써 하루가 끝나가고 있네요~N혹시 놓친 출석 보상이 있다면, 얼른 수령해 주세요 !"),
    ];

    public static PushNotification instance => Singleton<PushNotification>.Instance;

    /// <summary>Runs an action that needs a permission. A desktop grants them all without asking.</summary>
    public void CheckAndroidPermissionAndDo(string permission, Action action) => action();

    /// <summary>Schedules each of today's reminders whose time is still to come, once.</summary>
    public void push_default_notification()
    {
        bool[] scheduled = DataBase.instance.ALREADY_PUSH;
        foreach (var (i, (at, title, text)) in Daily.Index())
        {
            if (scheduled[i] || TimeModule.instance.GET_SERVER_TIME(false).TimeOfDay > at)
                continue;

            scheduled[i] = true;
            Schedule(title, text, Time.LocalNow.Date + at);
        }
    }

    /// <param name="work_time">In hours from now.</param>
    public void push_alba_notification(float work_time) =>
        Schedule("시급이 입금되었습니다.", "아르바이트 근무가 완료되었어요 !N얼른 접속하셔서, 보상을 수령해 주세요 :)", Time.LocalNow.AddHours(work_time));

    void IBackgroundAware.OnBackground(bool hidden)
    {
        // Until the save is read, there is no telling what has been scheduled today.
        if (hidden && DataBase.instance.DATA_LOADING_COMPT)
            push_default_notification();
    }

    protected override void OnCreated() => Singleton<PushNotification>.ClaimAndKeep(this);

    protected override void OnStarted() =>
        CheckAndroidPermissionAndDo("android.permission.POST_NOTIFICATIONS", () => Log.Info("Notification permission allow."));

    static void Schedule(string title, string text, DateTime due) => Services.Reminders.Schedule(
        new Reminder(title, GameMgr.instance.string_decode(text), new DateTimeOffset(due, Time.Zone.GetUtcOffset(due))));
}
