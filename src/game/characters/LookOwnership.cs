using System.Collections.Concurrent;

namespace Zorblers.Game.Characters;

/// <summary>The one rule by which the review screen, the skin selector, the main menu and the shop judge whether a look is the player's.</summary>
public static class LookOwnership
{
    // The shop asks on every frame, so the key of each sheet's featured look is made once.
    private static readonly ConcurrentDictionary<string, string> FeaturedKeys = new();

    extension(ZorblerObject wearer)
    {
        /// <summary>
        /// Whether a look is the player's, judged by that look alone. The default look comes with its character; the
        /// featured look is the player's once it has been bought in either stall; any other once it has been bought or
        /// won under its own key.
        /// </summary>
        public bool Owns(Skin look, Preferences preferences) => look.skinpos switch
        {
            0 => wearer.unlocked,
            Skin.FeaturedPosition => wearer.OwnsFeaturedLook(preferences),
            _ => preferences.GetInt(look.imagelink) != 0,
        };

        /// <summary>
        /// Whether the look that the featured panels sell is the player's: the record's flag keeps it when it was bought
        /// there, its key when it was bought among the offers or won.
        /// </summary>
        public bool OwnsFeaturedLook(Preferences preferences) =>
            wearer.unlockedskin || preferences.GetInt(FeaturedKeys.GetOrAdd(wearer.stayimage, static sheet => Skin.ImageLink(sheet, Skin.FeaturedPosition))) != 0;
    }
}
