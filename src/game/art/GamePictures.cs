namespace Zorblers.Game.Art;

/// <summary>Where the game's pictures come from, and the paths of those that belong to a character's record.</summary>
public static class GamePictures
{
    /// <summary>Every source of pictures. They hold only content, so all games of a process share them.</summary>
    public static IReadOnlyList<IPictureSource> Sources { get; } = [new ArtPictures(), new CharacterPictures(), new EmblemPictures()];

    extension(ZorblerObject record)
    {
        /// <summary>The sheet of the character's looks; as a single picture it is the default look.</summary>
        public string SheetPath => CharacterPaths.Sheet(record.stayimage);

        public string PortraitPath => CharacterPaths.Portrait(record.portrait);

        /// <summary>The picture of the look that the shop features.</summary>
        public string SkinPath => CharacterPaths.Featured(record.skin);

        public string SecondIconPath => CharacterPaths.SecondIcon(record.icon);

        public string GadgetPath => EmblemPictures.GadgetPath(record.key);

        public string StarPowerPath => EmblemPictures.StarPowerPath(record.key);

        /// <summary>The picture of one look, which is also the key of its ownership.</summary>
        public string LookPath(int position) => Characters.Skin.ImageLink(record.stayimage, position);
    }
}
