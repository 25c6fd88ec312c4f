/*
 * Gives Playtest the steps that the character tests share: opening a character's review, its looks
 * and its mastery panel, and setting or reading balances. The properties look their script up at
 * each access, so they follow a change of scene. OpenReview expects the main menu, and the steps
 * for looks and mastery expect the review that it opens.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Characters;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Characters;

/// <summary>The ways that a player takes through the character screens.</summary>
internal static class CharacterPlay
{
    extension(Playtest play)
    {
        public ReviewInit Review => play.Script<ReviewInit>();

        public RecyclingList<CellViewsHolderer> Collection => play.Script<ZorblerRecycler>().list;

        /// <summary>Goes from the main menu through the collection to the character at a catalogue position.</summary>
        public ZorblerObject OpenReview(int position)
        {
            var record = play.Game.Register.Records[position];
            play.Tap(SceneNames.ZorblerList);
            play.Tap(play.CardOf(record));
            play.UntilScene(SceneNames.Review);
            return record;
        }

        // The collection's order differs from the catalogue's, because owned characters come
        // first, so the card's index is looked up in the list as shown.
        public CellViewsHolderer CardOf(ZorblerObject record) => play.ScrollTo(play.Collection, play.Script<ZorblerRecycler>().allzorblers.ToList().IndexOf(record));

        public void TapLook(int position)
        {
            var selector = play.Find<SkinSelector>();
            // Taps only once the selector's animation has ended.
            play.Until(() => !selector.IsPlaying);
            play.Tap(play.ScrollTo(selector.List, position));
        }

        public void OpenMastery()
        {
            play.Tap("mastery");
            var panel = play.Find<MasteryPanel>();
            // Returns only when the opening animation is over, so that callers can tap or measure
            // at once.
            play.Until(() => !panel.IsPlaying);
        }

        public void SetBalances(int powerPoints, int coins, int gems = 0)
        {
            play.SetBalance(Currency.PowerPoints, powerPoints);
            play.SetBalance(Currency.Coins, coins);
            play.SetBalance(Currency.Gems, gems);
        }

        public (int PowerPoints, int Coins, int Gems) Balances =>
            (play.Game.Wallet[Currency.PowerPoints], play.Game.Wallet[Currency.Coins], play.Game.Wallet[Currency.Gems]);
    }
}
