/*
 * Pairs notices and posts with their alert nodes.
 */
namespace Quillmere.Game;

public sealed partial class MainUI
{
    /// <summary>
    /// readonly fixes the list object, not its contents; rows can still be added.
    /// </summary>
    public readonly List<NoticeAlert> notice_alert_case = [];
    public readonly List<PostAlert> post_alert_case = [];

    public sealed record NoticeAlert(int notice_code, Node alert_obj);

    public sealed record PostAlert(string post_key, Node alert_obj);
}
