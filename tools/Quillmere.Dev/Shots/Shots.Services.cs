/*
 * Pictures the advert interlude, the leaderboards and each kind of trouble with a save, all from a
 * signed-in game. The trouble shots are made from the enum, so a new value gets its own picture.
 */
namespace Quillmere.Dev;

static partial class Shots
{
    static Shot[] OnlineServices =>
    [
        new("services-interlude", () => TestGame.SignedIn(), game =>
        {
            AdvertModule.instance.ShowAd(AdKind.FreeImgn);
            game.Wait(2.75);
            game.Shot("services-interlude-counting");
            game.Wait(2.55);
        }),
        new("services-leaderboard", () => TestGame.SignedIn(), game =>
        {
            GameServicesModule.instance.ShowLeaderboard(Leaderboard.Tower);
            game.Wait(1);
            game.Shot("services-leaderboard-empty");
            game.Back();

            // Each score is reported under its own profile after a relaunch. TestGame.Profile
            // comes last, so the board is then opened as that player.
            foreach (var (profile, seconds) in ((string, int)[])[("양치기", 412), ("밤샘하는 부엉이", 655), ("dozy", 655), ("늦잠꾸러기", 731), (TestGame.Profile, 498)])
            {
                game.Relaunch(new Settings { ProfileName = profile });
                game.Wait(1);
                // Scores go in as thousandths of a second: 412 becomes 412000.
                GameServicesModule.instance.ReportLeaderboard(Leaderboard.Named(Leaderboard.TimeAttack)!.Id, seconds * 1000, _ => { });
            }

            GameServicesModule.instance.ShowLeaderboard(Leaderboard.TimeAttack);
            game.Wait(1);
        }),
        .. Enum.GetValues<SaveTrouble>().Select(trouble => new Shot($"services-save-{trouble}".ToLowerInvariant(), () => TestGame.SignedIn(), game =>
        {
            game.World.Host.Prefs.Troubles.Enqueue(trouble);
            game.Wait(1);
        })),
    ];
}
