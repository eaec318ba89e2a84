/*
 * Pictures the story theater: leaving an episode, every episode's strip frame by frame, and the
 * credits that follow the last one. The strips and credits start from a save with seven dreams
 * cleared.
 */
namespace Quillmere.Dev;

static partial class Shots
{
    static Shot[] Theater =>
    [
        new("theater-leave", () => TestGame.InLobby(), game =>
        {
            game.OpenEpisode(0);
            game.Shot("theater");
            game.ReadToTheEnd();
            game.Shot("theater-end");
            game.Back();
            game.Wait(0.5);
        }),
        .. Enumerable.Range(0, StoryTexts.LastEpisode + 1).Select(episode => new Shot($"strip-{episode}", () => TestGame.InLobby(data => data.ClearDreams(7)), game =>
        {
            game.OpenEpisode(episode);
            var view = game.Get<TheaterUI>().scroll_cinema_screen;
            // Scrolls each frame to the middle of the view. With a range of 4000, a frame at
            // height 500 gets offset 1500; one at -2100 would get 4100 and is held to 3998.
            // Numbers count frames alone, as other children are dropped first.
            foreach (var (index, frame) in view.Content.Children.Where(node => node.Name == "frame").Index())
            {
                // Just short of the end, which would start the credits.
                view.Offset = MathF.Min(view.Range / 2 - frame.Position.Y, view.Range - 2);
                game.Wait(0.5);
                game.Shot($"strip-{episode}-{index}");
            }

            // Back to the top for the strip's final picture.
            view.Offset = 0;
        })),
    ];

    static Shot[] Credits =>
    [
        new("credits-tower", () => TestGame.InLobby(data => data.ClearDreams(7)), game =>
        {
            game.OpenEpisode(StoryTexts.LastEpisode);
            game.ReadToTheEnd();
            for (int page = 0; page < Texts.Credits.Pages.Length; page++)
            {
                // Pages are awaited by name, then given four seconds to come in.
                game.Until($"@pages/page-{page}");
                game.Wait(4);
                game.Shot($"credits-{page}");
            }

            game.UntilBackInLobby();
            game.Shot("credits-reward");
            game.Tap("확인");
            game.Wait(3);
        }),
    ];
}
