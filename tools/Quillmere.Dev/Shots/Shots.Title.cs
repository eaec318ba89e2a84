/*
 * Pictures the title screen with its notices and warnings, the account menu, and the pages of the
 * intro. Most entries go through TitleWith, which opens the title, does one thing to it and waits
 * for the result to show.
 */
namespace Quillmere.Dev;

static partial class Shots
{
    static Shot[] Title =>
    [
        new("title-policy", () => TestGame.AtLaunch(), game => game.Wait(5)),
        new("title-policy-unopened", () => TestGame.AtLaunch(), game =>
        {
            // Keeps the desktop from opening the link, so the picture shows how the game answers
            // when that fails. It must be set before the tap.
            game.Desktop.CanOpen = false;
            game.Wait(5);
            game.Tap("개인정보 처리방침");
            game.Wait(0.6);
        }),
        TitleWith("title", _ => { }),
        TitleWith("title-wide", game => game.Resize(720, 960)),
        TitleWith("title-exit", game => game.Back()),
        TitleWith("title-update", game => game.Get<TitleUI>().show_need_update()),
        TitleWith("title-update-unopened", game =>
        {
            game.Desktop.CanOpen = false;
            game.Get<TitleUI>().show_need_update();
            game.TapWhenReady("받으러 가기");
        }),
        TitleWith("title-offline", game =>
        {
            WebModule.instance.CONNECTION = false;
            game.Get<TitleUI>().internet_warning_process();
        }),
        TitleWith("title-blocked", game =>
        {
            // The reason is stored first, so that it is there when the panel opens.
            Prefs.SetString(BlockChecking.ReasonKey, "비정상적인 방법으로 재화를 얻었습니다.");
            game.Get<TitleUI>().show_acount_block_disp();
        }),
        new("title-account", TestGame.InAccountMenu, game =>
        {
            game.Tap("백업하기");
            game.Wait(0.8);
            game.Shot("title-message");
            game.Wait(2);
            game.Tap("불러오기");
            game.Wait(0.5);
            game.Shot("title-import");
            game.Back();
            game.Get<TitleUI>().show_current_data_box();
            game.Wait(0.5);
            game.Shot("title-snapshot");
            game.Tap("@snapshot/close");
            game.Wait(0.5);
        }),
    ];

    static Shot[] Intro =>
    [
        new("intro-5", TestGame.InIntro, game =>
        {
            // Pages 1 to 4 are pictured and turned here; the fifth is left for the final picture,
            // which is why the entry is named intro-5.
            for (int page = 1; page < 5; page++)
            {
                game.Until("@next");
                game.Shot($"intro-{page}");
                game.Tap("@turn-page");
            }

            game.Until("@next");
        }),
    ];

    /// <summary>
    /// The wait after the act gives a panel time to come in, so the acts passed here need none of
    /// their own.
    /// </summary>
    static Shot TitleWith(string name, Action<TestGame> act) => new(name, () => TestGame.OnTitle(), game =>
    {
        act(game);
        game.Wait(0.6);
    });
}
