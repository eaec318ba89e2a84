/*
 * Declares the tutorial HUD's advert reward call, which has no effect.
 */
namespace Quillmere.Game;

public sealed partial class TutoUI
{
    public void ADS_REWARD_PROCESS(string ad_case) { }
}
