namespace Zorblers.Game.Characters;

/// <summary>The one rule by which the review screen, the skin selector and the shop judge whether a look is the player's.</summary>
public static class LookOwnership
{
    extension(ZorblerObject wearer)
    {
        /// <summary>
        /// Whether a look is the player's. The default look comes with its character. Any other is the player's once it
        /// has been bought or won under its key, or once the record's flag has opened all of the character's looks.
        /// </summary>
        public bool Owns(Skin look, Preferences preferences) =>
            look.skinpos == 0 ? wearer.unlocked : wearer.OwnsFeaturedLook || preferences.GetInt(look.imagelink) != 0;

        /// <summary>Whether the look that the shop features is the player's. It has no key of its own: the record's flag alone tells.</summary>
        public bool OwnsFeaturedLook => wearer.unlockedskin;
    }
}
