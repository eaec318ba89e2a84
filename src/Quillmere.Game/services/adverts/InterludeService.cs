/*
 * Serves adverts made from the game's own captions: Load looks the unit up and posts the outcome
 * to the host's inbox, and a loaded advert builds its scene only when shown.
 */
namespace Quillmere.Game;

/// <summary>Our own adverts, which advertise nothing: each is the <see cref="Interlude"/>, with the caption that its unit names.</summary>
public sealed class InterludeService : IAdvertService
{
    public void Load(string unit, AdRequest request, Action<IRewardedAd?, string> done)
    {
        var advert = Texts.Services.Interlude.Captions.TryGetValue(unit, out string? caption) ? new Advert(unit, caption) : null;
        World.Current.Host.Inbox.Post(advert, loaded => done(loaded, loaded is null ? $"there is no unit \"{unit}\"" : ""));
    }

    sealed class Advert(string unit, string caption) : IRewardedAd
    {
        bool isSpent;

        public string ResponseInfo => $"interlude \"{unit}\"";

        /// <summary>
        /// Also false while a system overlay is up, so an unspent advert can be unready for a
        /// while.
        /// </summary>
        public bool CanShow => !isSpent && !SystemOverlay.IsShowing;

        public void Show(Action<AdReward> earned)
        {
            // Spent as soon as it opens, so closing it early uses it up too.
            isSpent = true;
            InterludeScene.Build(caption, () => earned(new AdReward("interlude", 1))).Keep();
        }
    }
}
