/*
 * Lists pictures of the two passes, each a name paired with a setup that runs on a Playtest.
 * Season and Older write the gems, the pass's progress and its claim flags, and only then open
 * their scene, because an open screen does not notice such changes. Offer and Claim start from one
 * of these and add a tap.
 */
using Zorblers.Game.Progression;

namespace Zorblers.Gallery;

internal static class PassShots
{
    public static IEnumerable<Shot> All =>
    [
        new("pass-season-start", play => Season(play, tokens: 0)),
        new("pass-season-premium", play => Season(play, tokens: 1500, premium: true, claimedRows: 9)),
        new("pass-season-behind", play => Season(play, tokens: 2000, premium: true, plus: true)),
        new("pass-season-looks", play => Season(play, tokens: 37500, premium: true, plus: true, claimedRows: 47)),
        new("pass-season-stars", play => Season(play, tokens: 45900, premium: true, claimedRows: 50)),
        new("pass-season-offer", play => Offer(play, () => Season(play, tokens: 0))),
        new("pass-season-offer-plus", play => Offer(play, () => Season(play, tokens: 0, premium: true))),
        new("pass-older-start", play => Older(play, tier: 0)),
        new("pass-older-character", play => Older(play, tier: 31, premium: true)),
        new("pass-older-end", play => Older(play, tier: 70, premium: true, tokens: 1950)),
        new("pass-older-offer", play => Offer(play, () => Older(play, tier: 0))),
        new("pass-older-coins", play => Claim(play, tier: 9)) { StripSeconds = 1.1 },
        new("pass-older-reveal", play => Claim(play, tier: 31)) { Settle = 4 },
        new("pass-menu", play =>
        {
            // Season and Older each open their own pass on the way, so the menu comes last, once
            // the preferences of both are written.
            Season(play, tokens: 45900);
            Older(play, tier: 70, tokens: 1950);
            play.Open(SceneNames.MainMenu);
        }),
    ];

    /// <summary>
    /// Claims count from row 0: 9 marks rows 0 to 8, on the free and the premium track alike, even
    /// without premium.
    /// </summary>
    private static void Season(Playtest play, int tokens, bool premium = false, bool plus = false, int claimedRows = 0)
    {
        play.SetBalance(Currency.Gems, 240);
        play.StandInSeason(tokens, premium, plus);
        play.MarkClaimed(PrefKeys.SeasonFreeTaken, Enumerable.Range(0, claimedRows));
        play.MarkClaimed(PrefKeys.SeasonPremiumTaken, Enumerable.Range(0, claimedRows));
        play.Open(SceneNames.SeasonPass);
    }

    /// <summary>
    /// Claims the free rows below the tier: tier 31 marks rows 0 to 30 and leaves 31 open.
    /// </summary>
    private static void Older(Playtest play, int tier, bool premium = false, int tokens = 0)
    {
        play.SetBalance(Currency.Gems, 240);
        play.StandInOlderPass(tier, premium);
        play.Prefs.SetInt(PrefKeys.OlderPassTokens, tokens);
        play.MarkClaimed(PrefKeys.OlderPassFreeTaken, Enumerable.Range(0, tier));
        play.Open(SceneNames.OlderPass);
    }

    private static void Claim(Playtest play, int tier)
    {
        Older(play, tier, premium: true);
        play.Wait(1);
        // With tier 9, rows 0 to 8 are claimed, so this taps the first row without a free claim.
        play.Tap(play.Find<RecyclingList<OlderCell>>().CellAt(tier)!.bigItem);
    }

    private static void Offer(Playtest play, Action open)
    {
        open();
        play.Tap("activate");
    }
}
